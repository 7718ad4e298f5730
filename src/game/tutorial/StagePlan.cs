namespace Mudpaw.Tutorial;

/// <summary>A stage as it is written in the location's tutorial file.</summary>
public sealed record StagePlan
{
    public TutorialSceneTypes type { get; init; }

    /// <summary>The stage opens with a dialog of <see cref="speaker"/>.</summary>
    public bool haveStartDialog { get; init; }

    /// <summary>The text key of the speech cloud.</summary>
    public string startTexts { get; init; } = "";

    /// <summary>The second text key, read by the selling dialog only.</summary>
    public string endTexts { get; init; } = "";

    /// <summary>The item whose pick-up ends the stage, the wear to buy, or the item laid at the man.</summary>
    public string itemGUID { get; init; } = "";

    /// <summary>"man" or "ballMan"; empty for a stage with no one speaking.</summary>
    public string speaker { get; init; } = "";

    /// <summary>Where the speech cloud stands, in world units.</summary>
    public Vector2 cloudPosition { get; init; }

    /// <summary>Where the stage's arrow stands in the world, if it has one.</summary>
    public Vector2? arrow { get; init; }

    /// <summary>The arrow rides on the item of <see cref="itemGUID"/> once that lies in the world.</summary>
    public bool arrowFollows { get; init; }

    /// <summary>The stage has an arrow that it moves onto the interface.</summary>
    public bool arrowThirdStage { get; init; }

    /// <summary>A zone of the stage's kind: its middle and its width, in cells.</summary>
    public Vector2? zone { get; init; }

    public bool SellItem { get; init; }

    public bool BlockedInventory { get; init; }

    public bool blockFoodTutorial { get; init; }

    public bool StartZoomAnimation { get; init; }

    public bool EndZoomAnimation { get; init; }

    public bool BlockUI { get; init; }

    public bool UnBlockUI { get; init; }

    public bool BlockDig { get; init; }
}
