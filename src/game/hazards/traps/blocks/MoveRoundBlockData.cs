namespace Mudpaw.EnemyObject.MoveRoundBlock;

/// <summary>A template cell of a loop, while the template is drawn.</summary>
/// <param name="Position">The cell.</param>
/// <param name="Number">The loop it belongs to.</param>
public sealed record MoveRoundBlockData(Vector2 Position, int Number)
{
    /// <summary>The loop's block starts here.</summary>
    public bool StartPosition { get; set; }
}
