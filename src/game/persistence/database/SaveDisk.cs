namespace Mudpaw.Persistence;

/// <summary>
/// Stands between the save's statements and the disk. An error that <see cref="Refusal"/> answers for a statement's
/// text fails that statement, as a disk that refused the work would. The game's own disk refuses nothing; a test puts
/// a failing one here, to see the game through what a full or failing disk does.
/// </summary>
public static class SaveDisk
{
    public static Func<string, Exception?> Refusal { get; set; } = static _ => null;
}
