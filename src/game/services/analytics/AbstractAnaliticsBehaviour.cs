namespace Mudpaw.Social.Analitics;

/// <summary>A sink of the reports that the game raises on the bus.</summary>
public abstract class AbstractAnaliticsBehaviour : EventBehaviour
{
    protected override void OnWake()
    {
        base.OnWake();
        LoadingPhase.Current.OnLevelLoad += Resubscribe;
    }

    protected override void OnDestroy()
    {
        LoadingPhase.Current.OnLevelLoad -= Resubscribe;
        base.OnDestroy();
    }

    protected abstract void OnEvent(string code, Dictionary<string, object> param);

    [ExEventHandler(typeof(SocialEvents.AnaliticsEvent))]
    private void OnAnaliticsEvent(SocialEvents.AnaliticsEvent report) => OnEvent(report.code, report.param);

    private void Resubscribe() => HandlerMarks.Register(this);
}

/// <summary>The game's only sink. It sends nothing anywhere.</summary>
public sealed class FirebaseAnaliticsBehaviour : AbstractAnaliticsBehaviour
{
    protected override void OnEvent(string code, Dictionary<string, object> param)
    {
    }
}
