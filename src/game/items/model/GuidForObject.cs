namespace Mudpaw.Items;

/// <summary>The lasting identity of a kind of object: saves refer to the kind by it.</summary>
/// <param name="guidText">In the canonical form, lower case with hyphens: these texts are compared exactly.</param>
public sealed class GuidForObject(string guidText) : Component, IGuidObject
{
    public string ItemGUIDString => guidText;

    public Guid ItemGUID { get; set; } =
        guidText.Length > 0 ? Guid.Parse(guidText) : throw new InvalidDataException("Generate GUID for prefab!");
}
