namespace Mudpaw.Economy;

/// <summary>A piece of wear as the designer describes it.</summary>
public sealed record WearDefinition
{
    public required string guid { get; init; }

    /// <summary>The text key of its name.</summary>
    public required string name { get; init; }

    public required Sprite icon { get; init; }

    public required WearCategory category { get; init; }

    public required WearSlot slot { get; init; }

    public required Version2DependensPriceValue price { get; init; }

    /// <summary>Its buff in saves from before version 2256.</summary>
    public BuffEntry buff { get; init; } = BuffEntry.None;

    public BuffEntry buff2256 { get; init; } = BuffEntry.None;

    /// <summary>In tens of food units.</summary>
    public Version2DependensIntValue FoodModifyVersion { get; init; } = new();

    /// <summary>In tens of health units.</summary>
    public Version2DependensIntValue HPModifyVersion { get; init; } = new();

    public Version2DependensIntValue BagModifyVersion { get; init; } = new();

    public Version2DependensIntValue EyeModifyVersion { get; init; } = new();

    public Version2DependensIntValue FearModifyVersion { get; init; } = new();

    /// <summary>It is the reward for sharing the game.</summary>
    public Version2DependensBoolValue? isShareItem { get; init; }

    /// <summary>It cannot be bought, only earned.</summary>
    public bool onlyQuestAvailable { get; init; }

    /// <summary>The attachment that shows it on the dog's rig.</summary>
    public required string attach { get; init; }

    /// <summary>The rig's slot for that attachment.</summary>
    public required string overridedSlot { get; init; }

    /// <summary>The slot it moves to in flight, if it does.</summary>
    public string? jetAttachSlot { get; init; }

    /// <summary>The slot it moves to when the dog dies, if it does.</summary>
    public string? deathAttachSlot { get; init; }

    /// <summary>The slot it moves to when the dog revives, if it does.</summary>
    public string? reviveSlot { get; init; }

    public bool disableOnDig { get; init; }

    public bool disableEars { get; init; }

    /// <summary>The slots that are emptied while it is worn.</summary>
    public string[] disableIfUsing { get; init; } = [];

    /// <summary>The slot that gets <see cref="defaultValueAttach"/> back when it comes off.</summary>
    public string defaultValueBone { get; init; } = "";

    public string defaultValueAttach { get; init; } = "";

    public string RealSlot => overridedSlot;

    public bool enableOnJetpack => jetAttachSlot is not null;

    public bool enableOnDeath => deathAttachSlot is not null;

    public bool enableOnRevive => reviveSlot is not null;

    public bool HaveDefaultAttach => defaultValueBone.Length > 0 && defaultValueAttach.Length > 0;
}
