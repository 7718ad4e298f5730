namespace Mudpaw.UI;

/// <summary>The last screen offers neither sharing nor rating.</summary>
public sealed class EndGameUi(SceneObject shareButton, SceneObject rateUsButton) : Component
{
    protected override void OnEnable()
    {
        shareButton.Active = false;
        rateUsButton.Active = false;
    }
}
