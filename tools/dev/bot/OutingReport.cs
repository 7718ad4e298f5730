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

    public List<string> Bought { get; } = [];

    /// <summary>Why the dog turned back.</summary>
    public string Ending { get; set; } = "";
}
