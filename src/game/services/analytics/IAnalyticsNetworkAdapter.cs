/*
 * Receives events from AnalyticsManager, which calls Init before the first SendEvent.
 */
namespace Pellmore.Analytics;

public interface IAnalyticsNetworkAdapter
{
    void Init();

    bool IsActive();

    void SendEvent(EventBase e);
}
