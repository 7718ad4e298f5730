namespace Mudpaw.DevTools;

/// <summary>
/// A test bed for the snapping list: it grows by three pages at a time, and drops five after each scroll.
/// </summary>
public sealed class TestScroller(HorizontalScrollSnap snap, Element content, Template emptyPage, Template itemPage)
    : Component
{
    private const int PagesDropped = 5;

    public void AddPages()
    {
        emptyPage.Make(content);
        emptyPage.Make(content);
        itemPage.Make(content);
        snap.StartSnap(content.Children.Count - 1);
    }

    public void ScrollPermanently()
    {
        EngineLog.Info($"Try:{content.Children.Count}");
        snap.ScrollTo(content.Children.Count - 1);
    }

    protected override void OnStart() => snap.onScrollFinish += DropPassedPages;

    private void DropPassedPages(int page)
    {
        if (page == 0)
            return;

        EngineLog.Info($"AnchoredPosition {content.Offset}");
        foreach (var passed in content.Children.Take(PagesDropped))
            passed.Destroy();

        EngineLog.Info($"{Math.Max(0, content.Children.Count - PagesDropped)}");
        snap.ResetScroll();
    }
}
