/*
 * Shows two tutorial texts in turn, measuring the plate behind each, then hides the text and looks
 * at it during and after its shrinking.
 */
using Mudpaw.App;

namespace Mudpaw.Tests.Tutorial;

public sealed class TutorialTextTests
{
    [Fact]
    public void The_text_lies_on_a_plate_that_follows_its_words_and_shrinks_away_with_them()
    {
        using var game = Play.NewGame();
        var ui = InterfaceController.instance;
        var plate = ui.tutorialText.Element.Tree().OfType<Element>().Single(element => element.Name == "Plate");

        var sizes = new List<Vector2>();
        foreach (var key in new[] { "Tutorial.Message.14", "Tutorial.Message.18" })
        {
            ui.ShowTutorialText(key);
            game.StepSeconds(0.5f);
            // This is the room on both sides together: words 300 wide on a plate 360 wide leave
            // 60.
            var margin = plate.Size - ui.tutorialText.Text.TextSize;
            Assert.InRange(margin.X, 20, 100);
            Assert.InRange(margin.Y, 20, 60);
            sizes.Add(plate.Size);
        }

        Assert.True(sizes[1].X > sizes[0].X && sizes[1].Y > sizes[0].Y, "The longer text has the larger plate.");

        ui.HideTutorialText();
        game.StepSeconds(0.25f);
        // A text that vanished at once would fail here; 0.55 seconds after hiding it must be
        // inactive.
        Assert.InRange(ui.tutorialText.Object.LocalScale.X, 0.01f, 0.99f);
        game.StepSeconds(0.3f);
        Assert.False(ui.tutorialText.Object.Active);
    }
}
