namespace Mudpaw.Economy;

/// <summary>Shows how long it is until the dog's energy is full, on a sticker that is up only meanwhile.</summary>
public sealed class SleepTimer(Label timer, KennelSticker timerResp) : Component
{
    public void UpdateTimer(float sec)
    {
        timer.Text = TimerText.Of(sec);
        if (sec <= 0)
            timerResp.Hide();
        else if (!timerResp.IsShown)
            timerResp.Show();
    }

    protected override void OnEnable() => UpdateTimer(EnergyController.Instance.GetSecondsForTimer());
}
