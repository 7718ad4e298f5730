/*
 * Checks the strip of collected keys: its width as it opens and closes, the queue of arriving
 * keys, and what happens to it when the dog runs or it is hidden. The constructor records the
 * strip's width at each step of the game, so a test can judge the whole movement and not just its
 * end. Tap presses the button and waits until the strip is at rest.
 */
using Mudpaw.App;
using Mudpaw.Items;
using Mudpaw.World;

namespace Mudpaw.Tests.Items;

public sealed class KeysStickerTests : IDisposable
{
    private readonly Play game = Play.NewGame();
    private readonly List<float> widths = [];

    public KeysStickerTests() => game.Stepped += () => widths.Add(Strip.Width);

    private static KeysSticker Sticker => Stage.FindAll<KeysSticker>().Single();

    private static Element Strip => Sticker.Object.Children.OfType<Element>().Single(child => child.Name == "Strip");

    /// <summary>
    /// The width at rest: the left offset plus one element for each key, so an empty strip is as
    /// wide as the offset.
    /// </summary>
    private static float OpenWidth(int keys) => Sticker.leftoffset + keys * Sticker.elementWidth;

    public void Dispose() => game.Dispose();

    [Fact]
    public void An_empty_strip_overshoots_as_it_opens_and_before_it_closes()
    {
        Tap();
        Assert.True(Sticker.opened);
        Assert.Equal(OpenWidth(0), Strip.Width, 0.01f);
        Assert.Equal(OpenWidth(0) + Sticker.openCloseRightOffset, widths.Max(), 1);

        // Drops the widths of the opening, so that the peak found below belongs to the closing.
        widths.Clear();
        Tap();
        Assert.False(Sticker.opened);
        Assert.Equal(KeysSticker.ClosedWidth, Strip.Width, 0.01f);
        Assert.Equal(OpenWidth(0) + Sticker.openCloseRightOffset, widths.Max(), 1);
        // The widest point must come in the first half of the recorded steps, before the strip
        // shrinks.
        Assert.True(widths.IndexOf(widths.Max()) < widths.Count / 2);
    }

    [Fact]
    public void Keys_that_come_while_it_is_open_slide_in_one_after_another_and_each_only_once()
    {
        Tap();
        Sticker.AddKey(Key("6c1d0f5e-2b8a-4f43-9d71-0e5a3c9b2f10"), delay: true);
        Sticker.AddKey(Key("a7e2b9c4-5d3f-4e18-8b06-91f4c2d7e3a5"), delay: true);
        // Delayed keys wait in line until this call. After 0.2 seconds just the first has its
        // icon, and the other follows within the next second.
        Sticker.TryShowKey();
        game.StepSeconds(0.2f);
        Assert.Single(Sticker.elements);

        game.StepSeconds(1);
        // The GUID of the second key again, so the count must stay at two.
        Sticker.AddKey(Key("a7e2b9c4-5d3f-4e18-8b06-91f4c2d7e3a5"), delay: false);
        game.StepSeconds(1);
        Assert.Equal(2, Sticker.elements.Count);
        Assert.Equal(OpenWidth(2), Strip.Width, 1);
        Assert.All(Sticker.elements, icon => Assert.Equal(Vector2.One, icon.keyImage.Element.LocalScale));
    }

    [Fact]
    public void The_last_key_taken_from_a_closed_strip_goes_with_the_strip()
    {
        var key = Key("3f8b6a21-c4d9-47e0-b5a2-7d1e9c0f4b68");
        Sticker.AddKey(key, delay: false);
        Tap();
        Tap();
        Assert.Single(Sticker.elements);

        // With the strip closed there is no slide to wait for: one step later both the list and
        // the drawn icons are gone.
        Sticker.RemoveKey(key);
        game.Step();
        Assert.Empty(Sticker.elements);
        Assert.Empty(Strip.Children);
        Assert.Equal((false, KeysSticker.ClosedWidth), (Sticker.opened, Strip.Width));
    }

    [Fact]
    public void Running_closes_it_and_one_hidden_while_open_comes_back_wide_and_closes_at_the_next_tap()
    {
        Tap();
        game.Hold(Direction.Right).StepSeconds(1);
        game.Release();
        Assert.False(Sticker.opened);

        Tap();
        // Hiding leaves the strip marked as opened but with its disabled width, so the next tap
        // has to close it and not open it.
        Sticker.Object.Active = false;
        game.Step();
        Sticker.Object.Active = true;
        game.Step();
        Assert.Equal((true, KeysSticker.DisabledWidth), (Sticker.opened, Strip.Width));

        Tap();
        Assert.False(Sticker.opened);
    }

    private static KeyBehaviour Key(string guid)
    {
        var key = KeyBehaviour.TemplateFor(guid).Make();
        // The key's own object is switched off, as the tests hand it to the sticker directly.
        key.Object.Active = false;
        return key;
    }

    private void Tap()
    {
        game.Click("KeysSticker/Button");
        game.StepSeconds(1.5f);
    }
}
