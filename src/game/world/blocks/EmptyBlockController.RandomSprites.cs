namespace Mudpaw.World;

public partial class EmptyBlockController
{
    /// <summary>Which of the location's rims each side shows. It is saved, so that a tunnel keeps its shape.</summary>
    public sealed record RandomSprites(int top, int left, int right, int bottom)
    {
        /// <summary>None unless the text begins with four indices below the number of rims.</summary>
        public static RandomSprites? Parse(string? text, int rimCount)
        {
            var indices = (text ?? "").Split(',').Select(part => int.TryParse(part, out var index) ? index : -1);
            return indices.TakeWhile(index => index >= 0 && index < rimCount).ToArray() switch
            {
                [var top, var left, var right, var bottom, ..] => new RandomSprites(top, left, right, bottom),
                _ => null,
            };
        }

        public override string ToString() => $"{top},{left},{right},{bottom}";
    }
}
