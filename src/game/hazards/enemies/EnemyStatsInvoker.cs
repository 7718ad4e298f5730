namespace Mudpaw.Hazards;

/// <summary>Makes the HUD's enemy warning pulse, every second and a half, while the dog is near a hidden creature.</summary>
public sealed class EnemyStatsInvoker : Component, IZoneListener
{
    private const float PulseSeconds = 1.5f;

    public void OnZoneEnter(Collider other)
    {
        if (other.Object.Find<PlayerController>() is not null)
            Run(Pulse());
    }

    public void OnZoneExit(Collider other)
    {
        if (other.Object.Find<PlayerController>() is not null)
            StopRoutines();
    }

    private static IEnumerator<Wait> Pulse()
    {
        while (true)
        {
            StatsController.instance.OrNull()?.ShowEnemyStatAnim();
            yield return Wait.Seconds(PulseSeconds);
        }
    }
}
