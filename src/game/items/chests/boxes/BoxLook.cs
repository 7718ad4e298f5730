namespace Mudpaw.Items;

/// <summary>The pictures of a kind of box.</summary>
public sealed record BoxLook(Sprite Closed, Sprite Opened, Sprite[] Splinters)
{
    private static Dictionary<BoxTypes, BoxLook> All =>
        field ??= Assets.Data<Dictionary<BoxTypes, BoxLook>>("locations_common/box-looks");

    /// <summary>Kinds with no look of their own have the simple one.</summary>
    public static BoxLook Of(BoxTypes type) => All.GetValueOrDefault(type) ?? All[BoxTypes.SIMPLE];
}
