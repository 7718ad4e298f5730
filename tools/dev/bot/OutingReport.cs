namespace Mudpaw.Dev;

/// <summary>One round of digging, selling, eating and shopping.</summary>
public sealed record OutingReport
{
    public float Seconds { get; set; }

    public int DeepestRow { get; set; }

    public int Finds { get; set; }

    public int Earned { get; set; }

    public float FoodUsed { get; set; }

    public int MealPrice { get; set; }

    /// <summary>How often the dog fainted, not counting when the bot gave it up.</summary>
    public int Faints { get; set; }

    /// <summary>How many of those faints spilled a bag that held something.</summary>
    public int Spilled { get; set; }

    public List<string> Bought { get; } = [];

    /// <summary>Why the dog turned back.</summary>
    public string Ending { get; set; } = "";
}
