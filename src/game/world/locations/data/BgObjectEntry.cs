using System.Text.Json.Serialization;
using Mudpaw.Scenes;

namespace Mudpaw.World;

/// <summary>What is put at the place of one kind of surface object.</summary>
public sealed record BgObjectEntry(
    TopObjectTypes type,
    [property: JsonConverter(typeof(TopObjectTemplates))] Template go);
