namespace Mudpaw.UI;

/// <summary>Marks a picture that the Persian edition replaces.</summary>
public sealed class FarsiTextureSetter : Component;
