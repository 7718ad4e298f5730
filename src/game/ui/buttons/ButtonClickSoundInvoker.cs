namespace Mudpaw.UI;

/// <summary>Gives the plain <see cref="Button"/> on its object the usual click.</summary>
/// <param name="ignoreLoading">It also clicks while a location loads.</param>
public sealed class ButtonClickSoundInvoker(bool ignoreLoading = false) : Component
{
    protected override void OnWake() => Object.Get<Button>().Clicked += PlayClick;

    private void PlayClick()
    {
        if (ignoreLoading || !LoadingPhase.Current.Loading)
            SoundsController.instance.OrNull()?.PlaySoundUI(AudioTypes.CLICK);
    }
}
