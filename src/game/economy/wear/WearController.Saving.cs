/*
 * Stores the wear states as an XML list in one database row and restores them from it. Load runs
 * at start and sends each known entry through SetWearState, so the usual category rule and events
 * apply. Save writes the whole of wearsState back, but only after Change has raised the flag that
 * both methods clear.
 */
using System.Xml;
using System.Xml.Linq;

namespace Mudpaw.Economy;

public sealed partial class WearController
{
    private const string ListName = "ArrayOfWearSaveData";

    /// <summary>
    /// The row found by Load or made by the first Save, kept so that later saves rewrite the same
    /// object.
    /// </summary>
    private DBParametrData? data;
    private bool durtySave;

    /// <summary>The entries of a saved list. What cannot be read is logged and left out; the rest is kept.</summary>
    public static List<WearSaveData> ReadSavedList(DBParametrData? row)
    {
        if (row is null)
            return [];

        try
        {
            // ReadEntry gives null for a bad entry and OfType drops it, so one bad piece costs
            // only itself; text that is not XML gives an empty list.
            return [.. XElement.Parse(row.StringValue).Elements().Select(ReadEntry).OfType<WearSaveData>()];
        }
        catch (XmlException error)
        {
            EngineLog.Error($"The saved wear cannot be read: {error.Message}");
            return [];
        }
    }

    public void Save(bool full)
    {
        if (!durtySave || full)
            return;

        durtySave = false;
        var entries = wearsState.Select(entry => new XElement(
            nameof(WearSaveData),
            new XElement(nameof(WearSaveData.guid), entry.Key),
            new XElement(nameof(WearSaveData.state), entry.Value.state),
            new XElement(nameof(WearSaveData.time), entry.Value.dateOfSet)));
        data ??= new DBParametrData(SaveController.WEAR_CONTROLLER_WEAR_STATES1, 0);
        data.StringValue = new XElement(ListName, entries).ToString();
        DBController.Instance.AddObject(data);
    }

    private static WearSaveData? ReadEntry(XElement entry)
    {
        var guid = (string?)entry.Element(nameof(WearSaveData.guid));
        var stateName = (string?)entry.Element(nameof(WearSaveData.state));
        // TryParse also accepts bare numbers, even ones that name no state, so IsDefined is needed
        // to turn those away. A missing state element fails the parse.
        if (guid is not null && Enum.TryParse<WearState>(stateName, out var state) && Enum.IsDefined(state))
            return new WearSaveData(guid, state, Clock.SteadyUtcNow);

        EngineLog.Error($"A saved piece of wear cannot be read: {entry}");
        return null;
    }

    // Worn pieces reach the listeners as put on, which rebuilds the buffs and bonuses.
    private void Load()
    {
        data = DBController.Instance.GetParamData(SaveController.WEAR_CONTROLLER_WEAR_STATES1, 0);
        foreach (var entry in ReadSavedList(data))
        {
            // SetWearState throws for a GUID outside the registry, so it is checked first. Of two
            // entries with the same GUID the earlier one counts.
            if (registry.ContainsKey(entry.guid) && !wearsState.ContainsKey(entry.guid))
                SetWearState(entry.guid, entry.state, true);
            else
                EngineLog.Error($"The saved wear {entry.guid} is unknown or listed twice.");
        }

        // The calls above raised the flag through Change, though they only repeated what the row
        // holds.
        durtySave = false;
    }

    /// <summary>One entry of the saved list. A loaded one has the time of loading.</summary>
    public sealed record WearSaveData(string guid, WearState state, DateTime time);
}
