namespace Mudpaw.Platform;

/// <summary>A sprite that a skin offers for a slot, and where it sits on the slot's bone.</summary>
public sealed record RigAttachment(string Skin, string Slot, string Name, Sprite Sprite, Matrix3x2 ToBone);
