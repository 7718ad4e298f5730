namespace Mudpaw.Core;

/// <summary>
/// A message with one button. Both players have the clips "In" and "Out"; "Out" ends in <see cref="Disable"/>.
/// </summary>
public sealed class AlertWindow(Label messageText, Label buttonText, ClipPlayer animation, ClipPlayer okButtonAnimation)
    : Component
{
    public void ShowAndInitAsText(string text, string button)
    {
        messageText.Text = text;
        buttonText.Text = button;
        Show();
    }

    public void Show()
    {
        Object.Active = true;
        Play("In");
    }

    public void Hide() => Play("Out");

    public void Buy() => Hide();

    public void Disable() => Object.Active = false;

    private void Play(string clip)
    {
        animation.Play(clip);
        okButtonAnimation.Play(clip);
    }
}
