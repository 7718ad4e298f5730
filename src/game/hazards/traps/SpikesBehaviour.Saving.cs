/*
 * Copies each listed strip into its row and rebuilds strips from the current location's rows. Both
 * directions leave the strip holding its row, so later saves refill that same object.
 */
namespace Mudpaw.Spikes;

// Each strip keeps one row.
public sealed partial class SpikesBehaviour
{
    public static void SaveAll()
    {
        foreach (var strip in instanceList)
            strip.Save();
    }

    /// <summary>Brings back the current location's strips, each on its side and with its cell marked.</summary>
    public static void Load()
    {
        foreach (var strip in DBController.Instance.GetObjects<DBDataSpike>(LevelController.currentLevel) ?? [])
            LoadOrSkip(strip);
    }

    public void Save()
    {
        // Sets the field, not the data property, whose setter would turn the strip again.
        row ??= new DBDataSpike();
        (row.positionX, row.positionY, row.type) = (Position.X, Position.Y, spikeType);
        DBController.Instance.AddObject(row);
    }

    private static void LoadOrSkip(DBDataSpike saved)
    {
        // Caught row by row, so one failing row is logged and the next still loads.
        try
        {
            var position = new Vector2(saved.positionX, saved.positionY);
            var strip = Template.Make(position: position).Get<SpikesBehaviour>();
            MarkCell(position);
            // Needs the strip in place already: the setter calls SetType, which notes the side by
            // Position, so (3, -5) goes to column 3, row 5.
            strip.data = saved;
            strip.Object.SetParent(Map.Instance.Object);
        }
        catch (NullReferenceException error)
        {
            const TemplateLibrary.TemplateType Kind = TemplateLibrary.TemplateType.spike;
            EngineLog.Error($"Отсутствует префаб типа {Kind} в библиотеке {error.Message}");
        }
        catch (Exception error)
        {
            EngineLog.Error(error.Message);
        }
    }
}
