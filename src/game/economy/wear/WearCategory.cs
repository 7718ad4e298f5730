namespace Mudpaw.Economy;

/// <summary>The dog wears at most one piece of each category.</summary>
public enum WearCategory
{
    Head,
    Bag,
    Nose,
    Collar,
    Glasses,
}
