/*
 * Quotes save paths of several lengths in an alert and checks that the text fits its box while
 * keeping the start of the message and the file name at its end.
 */
using Mudpaw.Economy;

namespace Mudpaw.Tests.UI;

public sealed class AlertTextTests
{
    // A path with no spaces cannot wrap at a space; one with many can fill more lines than the alert has.
    [Theory]
    [InlineData(60, "saves")]
    [InlineData(523, "saves")]
    [InlineData(3782, "saves")]
    [InlineData(3782, "my saves")]
    public void An_alert_keeps_its_text_inside_its_box_however_long_a_path_it_quotes(int length, string folder)
    {
        using var game = Play.NewGame();
        // Only whole folders are repeated: length 60 with "saves" makes 60 / 6 = 10 folders, and
        // 73 characters with both ends.
        var path = "/home/" + string.Concat(Enumerable.Repeat(folder + "/", length / (folder.Length + 1))) + "DB.s3db";
        UniversalAlertWindow.instance.ShowAndInitAsText(Texts.Format("save_file_unavailable", path));
        game.StepSeconds(1);

        var message = UniversalAlertWindow.instance.Object.FindAllBelow<Label>()
            .Single(label => label.Object.Name == "Message");
        var box = message.Element.Area;
        Assert.InRange(message.TextSize.X, 0, box.Width + 1);
        Assert.InRange(message.TextSize.Y, 0, box.Height + 1);
        Assert.StartsWith(Texts.Format("save_file_unavailable", "").TrimEnd(), message.Text);
        Assert.EndsWith("/DB.s3db", message.Text);
        // Only the path of length 60 is quoted whole; the longer ones must lose something from
        // their middle.
        Assert.Equal(length < 100, message.Text.Contains(path));
    }
}
