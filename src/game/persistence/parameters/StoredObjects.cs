/*
 * Turns parameter objects into XML and back, with a fixed table linking each stored name to its
 * type. The overloads that take a name resolve it through TypeNamed and then call those that take
 * a Type, which do the work without consulting the table.
 */
using System.Xml;
using System.Xml.Serialization;

namespace Mudpaw.Persistence;

/// <summary>The objects that a parameter may hold, and their XML. A name in the file can select nothing else.</summary>
public static class StoredObjects
{
    /// <summary>
    /// The keys are matched against names in existing saves, so renaming a class must not change
    /// its key.
    /// </summary>
    private static readonly Dictionary<string, Type> Types = new()
    {
        ["IVector2"] = typeof(IVector2),
        ["DBDataPortal"] = typeof(DBDataPortal),
        ["DBDataSQLiteCollection"] = typeof(DBDataSQLiteCollection),
        ["DBBagData"] = typeof(DBBagData),
        ["RollController+RollDataContainer"] = typeof(RollController.RollDataContainer),
    };

    /// <summary>
    /// Only the exact type matches, not a subclass. With no match, the default pair has a null Key,
    /// which leads to the throw.
    /// </summary>
    internal static string NameOf(Type type) =>
        Types.FirstOrDefault(entry => entry.Value == type).Key
        ?? throw new ArgumentException($"{type.Name} is not among the stored types.", nameof(type));

    internal static string ToXml(object value, string typeName) => ToXml(value, TypeNamed(typeName));

    internal static object FromXml(string xml, string typeName) => FromXml(xml, TypeNamed(typeName));

    internal static string ToXml(object value, Type type)
    {
        using var text = new StringWriter();
        new XmlSerializer(type).Serialize(text, value);
        return text.ToString();
    }

    internal static object FromXml(string xml, Type type)
    {
        using var reader = XmlReader.Create(new StringReader(xml));
        return new XmlSerializer(type).Deserialize(reader) ?? throw new InvalidDataException($"Empty {type.Name}.");
    }

    /// <summary>A serializer is compiled over its first two uses, which would be a hitch in play.</summary>
    internal static void WarmUp()
    {
        // The list has no entry in Types, which is why the warm-up goes through the Type overload.
        object[] samples = [new DBBagData { ItemsInBag = [""] }, new List<SaveItemData> { new() }];
        foreach (var sample in samples.Concat(samples))
            ToXml(sample, sample.GetType());
    }

    private static Type TypeNamed(string name) =>
        Types.GetValueOrDefault(name) ?? throw new InvalidDataException($"\"{name}\" is not among the stored types.");
}
