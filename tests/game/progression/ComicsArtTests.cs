namespace Mudpaw.Tests.Progression;

public sealed class ComicsArtTests : IDisposable
{
    private readonly HeadlessEngine engine = new();

    public void Dispose() => engine.Dispose();

    /// <summary>
    /// A frame stays for as long as its voice plays, so a missing or clipped voice flashes the subtitle past unread,
    /// and a long one keeps the player waiting.
    /// </summary>
    [Fact]
    public void Every_picture_of_the_comics_has_a_voice_long_enough_to_read_its_subtitle()
    {
        var pictures = Assets.SpriteIds("comics");
        Assert.Equal(18, pictures.Count);

        Assert.All(pictures, picture =>
        {
            var voice = SoundClip.Find("comics/Phrase_" + picture["comics/".Length..].Replace("_", ""));
            Assert.NotNull(voice);
            Assert.InRange(voice.Length, 3, 5);
        });
    }
}
