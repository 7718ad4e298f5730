/*
 * Builds a man, a speech cloud, an arrow, a hand, a bowl cloud and an interface bubble directly,
 * with no tutorial stage running them, and takes pictures at chosen moments of their clips. Figure
 * and Piece spawn objects in the world, while Bubble adds elements to the main canvas; each
 * returns the object on which Walk can start clips by name. Once all is set out, game time moves
 * only inside Shoot, so clips started before the same picture run side by side.
 */
using Mudpaw.App;
using Mudpaw.UI;

namespace Mudpaw.Dev;

/// <summary>
/// The tutorial's people, clouds and arrows set out in the garden by hand, so that they can be judged in place before
/// the tutorial itself places them.
/// </summary>
internal sealed class TutorialArtTour : IGalleryTour
{
    private const string Art = "main/tutorial/";
    private const string People = "locations_common/people/man/";
    /// <summary>
    /// The height at which the man is placed; the cloud and the arrow are set from it, at 0.62 +
    /// 1.9 = 2.52 and 0.62 + 0.9 = 1.52.
    /// </summary>
    private const float Surface = 0.62f;
    private const string LongLine = "Tutorial.Dialog.Portal";

    public void Walk(Play game, Action<string> shoot)
    {
        game.UntilPlayable().StepSeconds(1);
        var man = Figure(People + "man", new Vector2(6.3f, Surface), "Talk");
        var cloud = Piece("Cloud", new Vector2(6.6f, Surface + 1.9f), "Bubble", Art + "speech_cloud");
        Piece("Arrow", new Vector2(14, Surface + 0.9f), "Arrow", Art + "world_arrow", "arrow/Bob").Play();
        Piece("Hand", new Vector2(3.8f, 0.1f), "Hand", Art + "hand");
        var bowl = Piece("BowlCloud", new Vector2(3.4f, 1.9f), "Cloud", Art + "bowl_cloud", "bowl/CloudAnim");
        var bubble = Bubble();

        cloud.Play("Show");
        bowl.Play("CloudAnim");
        Shoot("tutorial-cloud-showing", 0.15f);
        // The waits add up: this picture comes about 0.75 s after Show began, the one before it at
        // about 0.15 s.
        Shoot("tutorial-talk", 0.6f);
        cloud.Play("Hide");
        Shoot("tutorial-cloud-hiding", 0.15f);

        man.Play("Happy", loop: true);
        bubble.Play("ClickForContinue");
        Shoot("tutorial-happy", 0.8f);
        bubble.Play("ClickForContinueHide");
        Shoot("tutorial-catcher-hiding", 0.15f);

        man.Play("Throw");
        Shoot("tutorial-throw-back", 0.35f);
        // No clip is started in between, so this is the same throw, now about 0.5 s in.
        Shoot("tutorial-throw-release", 0.15f);

        void Shoot(string name, float afterSeconds)
        {
            game.StepSeconds(afterSeconds);
            shoot(name);
        }
    }

    private static RigVisual Figure(string rig, Vector2 place, string clip)
    {
        // The object is named after the last part of the rig's path, so that
        // "locations_common/people/man/man" gives "man".
        var root = Stage.Spawn(new SceneObject(Path.GetFileName(rig)));
        root.Position = place;
        var figure = root.Add(new RigVisual(rig) { SortingLayer = SortingLayers.Items });
        figure.Play(clip, loop: true);
        return figure;
    }

    /// <summary>A root with one drawn child, and the clips of the template, when it has some.</summary>
    private static ClipPlayer Piece(string name, Vector2 place, string child, string sprite, params string[] clips)
    {
        var root = Stage.Spawn(new SceneObject(name));
        root.Position = place;
        root.AddChild(child).Add(new SpriteVisual(Assets.Sprite(sprite)) { SortingLayer = SortingLayers.UI });
        // With no clips passed, only the name "Cloud" brings its own two; the hand gets a player
        // with no clips, so nothing may be played on it by name.
        var names = clips.Length > 0 ? clips : CloudClips(name);
        // Clips are loaded by their path under Art but played by its last part: "cloud/Show" is
        // started as "Show".
        return root.Add(new ClipPlayer(names.Select(clip => Clip.Load(Art + clip, root))));
    }

    private static string[] CloudClips(string name) => name == "Cloud" ? ["cloud/Show", "cloud/Hide"] : [];

    /// <summary>The cloud stretched round one of the longest lines, and the click catcher over the screen.</summary>
    private static ClipPlayer Bubble()
    {
        var canvas = InterfaceController.instance.mainUiCanvas;
        var catcher = canvas.AddElement("Catcher").Stretched();
        catcher.AddImage("Dim", Art + "catcher_dim").Stretched();
        var tap = catcher.AddElement("Tap").At(Anchor.TopLeft, 900, -400);
        tap.AddImage("Ring", Art + "tap_ring").Sized(90);
        tap.AddImage("Hand", Art + "hand").Sized(66, 92).At(22, -38);

        var bubble = canvas.AddImage("Bubble", Art + "speech_cloud").Sized(600, 260).At(Anchor.TopLeft, 330, -170);
        bubble.AddLabel("Text", "", 30, Color.Hex("#3b2416")).Showing(LongLine).Stretched(50, 40, 40, 90);
        // Both clips are loaded against the catcher, whose dimming, ring and hand are in place by
        // now; the bubble is a child of the canvas and stands outside it.
        return catcher.Add(new ClipPlayer(
            Clip.Load(Art + "catcher/ClickForContinue", catcher),
            Clip.Load(Art + "catcher/ClickForContinueHide", catcher)));
    }
}
