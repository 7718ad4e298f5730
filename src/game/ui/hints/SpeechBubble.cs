namespace Mudpaw.UI;

/// <summary>What the speech clouds of the world share.</summary>
public static class SpeechBubble
{
    /// <summary>
    /// Turns the bubble to point right or left, and its words with it, so that they still read left to right.
    /// </summary>
    public static void Face(Element bubble, Label message, bool flipX)
    {
        var side = flipX ? 1 : -1;
        bubble.LocalScale = new Vector2(side, 1);
        message.Object.LocalScale = new Vector2(side, 1);
    }
}
