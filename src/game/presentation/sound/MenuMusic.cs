namespace Mudpaw.Presentation;

/// <summary>Keeps the menu's tune off the logo's jingle before it, and off the garden's music after it.</summary>
public sealed class MenuMusic(SoundSource source) : EventBehaviour
{
    [ExEventHandler(typeof(ApplicationEvents.OnStartMainMenu))]
    public void OnStartMainMenu() => source.Play();

    [ExEventHandler(typeof(ApplicationEvents.OnFinishLoad))]
    public void OnFinishLoad() => source.Stop();
}
