namespace Mudpaw.Hazards;

/// <summary>What a poison bullet does besides hurting.</summary>
public enum BulletType
{
    Poison,

    /// <summary>It also slows the dog down with frost for a while.</summary>
    Freeze,
}
