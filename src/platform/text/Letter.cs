namespace Mudpaw.Platform;

/// <summary>One character of a text that has been set. Lengths are in font sizes.</summary>
/// <param name="Character">What is drawn.</param>
/// <param name="Advance">How far it moves the pen.</param>
/// <param name="Color">The colour of the tag it stands in, if any.</param>
/// <param name="Pen">Its place on the baseline, from the top left of the text.</param>
/// <param name="Slack">How much shorter its line is than the longest.</param>
internal record struct Letter(char Character, float Advance, Color? Color, Vector2 Pen = default, float Slack = 0);
