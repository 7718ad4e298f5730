/*
 * Reads stored XML samples into objects and writes them out again, expecting the same text
 * character for character. Each sample pairs a type with its XML, and one theory passes it through
 * DeserializeObject and SerializeObject of DBController. Because the comparison is exact, the
 * order of elements, indentation, namespaces and empty elements all count.
 */
using Mudpaw.Economy;
using Mudpaw.Persistence;
using Mudpaw.World;

namespace Mudpaw.Tests.Persistence;

/// <summary>
/// Saves hold objects as the XML that the game wrote when they were made. The game serializes by reflection, with no
/// code of its own compiled for each type, and must read and write that XML to the letter.
/// </summary>
public sealed class StoredXmlTests
{
    /// <summary>
    /// The blank line matters: a raw string drops the line break before its closing quotes, so this
    /// leaves exactly one between the declaration and the root element. The encoding is utf-16
    /// because .NET writes that when XML goes into a string.
    /// </summary>
    private const string Head = """
        <?xml version="1.0" encoding="utf-16"?>

        """;

    /// <summary>
    /// The order of the two namespaces is part of the compared text, so xsi must stay before xsd.
    /// </summary>
    private const string Names =
        "xmlns:xsi=\"http://www.w3.org/2001/XMLSchema-instance\" xmlns:xsd=\"http://www.w3.org/2001/XMLSchema\"";

    /// <summary>
    /// The samples differ in what they stress: empty lists as self-closing elements, an empty
    /// string inside a list, a nested entry, and a bare list whose root becomes
    /// ArrayOfSaveItemData. In the last one the angle brackets are escaped while both kinds of
    /// quote stay as they are. Renaming or reordering a serialized member would break the match.
    /// </summary>
    public static readonly TheoryData<Type, string> Saved = new()
    {
        {
            typeof(IVector2), Head + $"""
            <IVector2 {Names}>
              <x>31</x>
              <y>7</y>
            </IVector2>
            """
        },
        {
            typeof(DBDataSQLiteCollection), Head + $"""
            <DBDataSQLiteCollection {Names}>
              <CollectionCollected>
                <string>dd58c7df-2983-435d-9d4e-53c6d8178d66</string>
              </CollectionCollected>
              <CollectionsShelftStates>
                <DBDataSQLiteCollectionEntry>
                  <Guid>897ee824-3fba-4ee4-b148-4564be3ab31e</Guid>
                  <state>NotCompleted</state>
                </DBDataSQLiteCollectionEntry>
              </CollectionsShelftStates>
              <NewItems />
              <oldItems>
                <string>dd58c7df-2983-435d-9d4e-53c6d8178d66</string>
              </oldItems>
            </DBDataSQLiteCollection>
            """
        },
        {
            typeof(DBDataPortal), Head + $"""
            <DBDataPortal {Names}>
              <COLLECTED_PARTS_PARAM_ID>
                <string>part0</string>
              </COLLECTED_PARTS_PARAM_ID>
              <PARTS_IN_BAG_PARAM_ID />
              <CREATED_PARTS_PARAM_ID />
            </DBDataPortal>
            """
        },
        {
            typeof(RollController.RollDataContainer), Head + $"""
            <RollDataContainer {Names}>
              <content>
                <string>d48a2e75-90bc-4f13-a6e8-1b57f3c9046d</string>
                <string />
              </content>
              <count>
                <int>355</int>
                <int>2</int>
              </count>
            </RollDataContainer>
            """
        },
        {
            typeof(List<SaveItemData>), Head + $"""
            <ArrayOfSaveItemData {Names}>
              <SaveItemData>
                <item>&lt;'bone"&gt;</item>
                <count>2</count>
                <pairKey>7</pairKey>
              </SaveItemData>
            </ArrayOfSaveItemData>
            """
        },
    };

    [Theory]
    [MemberData(nameof(Saved))]
    public void Objects_in_a_save_read_and_write_back_to_the_letter(Type type, string xml)
    {
        // The type is known only at run time, so the generic method is closed over it by
        // reflection. Invoking with null as the target works because the method is static.
        var read = typeof(DBController).GetMethod(nameof(DBController.DeserializeObject))!
            .MakeGenericMethod(type).Invoke(null, [xml])!;
        var written = typeof(DBController).GetMethod(nameof(DBController.SerializeObject))!
            .MakeGenericMethod(type).Invoke(null, [read]);

        // IsType accepts no subclass, so the object must be of exactly the type under which it was
        // stored.
        Assert.IsType(type, read);
        Assert.Equal(xml, written);
    }
}
