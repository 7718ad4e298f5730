namespace Mudpaw.Economy;

/// <summary>A row of stars, as many of them lit as levels have been bought.</summary>
public sealed class LevelPips
{
    private const int Count = 4;
    private const float UnlitAlpha = 0.2f;

    private readonly Image[] progressAnimations;

    public LevelPips(IPlaceable line) =>
        progressAnimations = [.. Enumerable.Range(0, Count).Select(_ => line.AddIcon("Pip", "common/icons/star", 56))];

    public void ProgressBarSetValue(int level)
    {
        foreach (var (index, pip) in progressAnimations.Index())
        {
            if (index < level && pip.Alpha < 1)
                Tween.On(pip.Object).Scale(1.4f, 0.1f).Scale(1, 0.2f).Unscaled();

            pip.Alpha = index < level ? 1 : UnlitAlpha;
        }
    }
}
