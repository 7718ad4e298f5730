/*
 * Opens and closes the keys sticker underground, and between the two hands it three keys made on
 * the spot instead of found in the earth. The short waits catch keys and sticker in motion, and
 * the longer ones show them at rest.
 */
using Mudpaw.Items;
using Mudpaw.World;

namespace Mudpaw.Dev;

/// <summary>The keys sticker closed, opened empty, with keys sliding in one after another, and closed again.</summary>
internal sealed class KeysStickerTour : IGalleryTour
{
    private static readonly string[] Guids =
    [
        "6c1d0f5e-2b8a-4f43-9d71-0e5a3c9b2f10",
        "a7e2b9c4-5d3f-4e18-8b06-91f4c2d7e3a5",
        "3f8b6a21-c4d9-47e0-b5a2-7d1e9c0f4b68",
    ];

    public void Walk(Play game, Action<string> shoot)
    {
        game.UntilPlayable().WithPlainEarth(firstColumn: 9, lastColumn: 15, rows: 4);
        game.WalkTo(12).Dig(Direction.Down, 2);
        Shoot("keys-closed", 1);
        game.Click("KeysSticker/Button");
        Shoot("keys-open-empty", 1);

        // Single also checks the scene, as it throws unless there is exactly one sticker.
        var sticker = Stage.FindAll<KeysSticker>().Single();
        // All the keys are added with a delay first, and the one call after the loop sets them
        // going, so 0.45 seconds later they are still sliding.
        foreach (var guid in Guids)
            sticker.AddKey(Key(guid), delay: true);

        sticker.TryShowKey();
        Shoot("keys-sliding-in", 0.45f);
        Shoot("keys-open", 2);
        game.Click("KeysSticker/Button");
        Shoot("keys-closing", 0.2f);
        Shoot("keys-closed-again", 1);

        void Shoot(string name, float seconds)
        {
            game.StepSeconds(seconds);
            shoot(name);
        }
    }

    /// <summary>
    /// Makes a key from the template for its id and switches its object off, so that it does not
    /// show in the world as well as on the sticker.
    /// </summary>
    private static KeyBehaviour Key(string guid)
    {
        var key = KeyBehaviour.TemplateFor(guid).Make();
        key.Object.Active = false;
        return key;
    }
}
