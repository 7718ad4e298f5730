using System.Globalization;
using Mudpaw.Economy;

namespace Mudpaw.Dev;

/// <summary>
/// Plays the game from text: one step a line, with # for comments. Positions are pixels as a screenshot shows them,
/// from the top left of 1280 × 720.
/// <code>
/// wait SECONDS        wait log TEXT       wait menu|playable
/// press X Y           drag X Y            release
/// click X Y           click NAME          wheel NOTCHES
/// key Escape|Return   minimise [SECONDS]  screenshot FILE
/// relaunch            restart             crash
/// clock HOURS         tutorial            quit
/// gold AMOUNT
/// </code>
/// <c>tutorial</c>, as the first line, lets the first launch play its tutorial.
/// </summary>
public static class Script
{
    public static void Run(Play game, IEnumerable<string> lines)
    {
        foreach (var (index, line) in lines.Index())
        {
            if (line.Trim() == "quit")
                return;

            try
            {
                Step(game, line);
            }
            catch (Exception error)
            {
                throw new ScriptException($"line {index + 1} ({line.Trim()}): {error.Message}", error);
            }
        }
    }

    public static void Step(Play game, string line) =>
        StepFor(game, line.Split('#')[0].Split(' ', StringSplitOptions.RemoveEmptyEntries))();

    private static Action StepFor(Play game, string[] words) => words switch
    {
        [] => () => game.Step(0),
        ["wait", "playable"] => () => game.UntilPlayable(),
        ["wait", "menu"] => () => game.UntilMenu(),
        ["wait", "log", .. var text] => () => game.WaitForLog(string.Join(' ', text)),
        ["wait", var seconds] => () => game.StepSeconds(Number(seconds)),
        ["press", var x, var y] => () => game.Press(Pixel(x, y)),
        ["drag", var x, var y] => () => game.DragTo(Pixel(x, y)),
        ["release"] => game.Release,
        ["click", var x, var y] => () => game.Click(Pixel(x, y)),
        ["click", var name] => () => game.Click(name),
        ["wheel", var notches] => () => game.Wheel(Number(notches)),
        ["key", var key] => () => game.Key(Enum.Parse<Key>(key, ignoreCase: true)),
        ["minimise"] => () => game.Minimise(),
        ["minimise", var seconds] => () => game.Minimise(TimeSpan.FromSeconds(Number(seconds))),
        ["screenshot", var file] => () => game.Screenshot(file),
        ["relaunch"] => () => game.Relaunch(),
        ["restart"] => () => game.Restart(),
        ["crash"] => () => game.Crash().Continue(),
        ["location", var number] => () => game.GoTo((int)Number(number)),
        ["tutorial"] => () => game.PlaysTutorial = true,
        ["clock", var hours] => () => game.Time.SettingOffset = TimeSpan.FromHours(Number(hours)),
        ["gold", var amount] => () => MoneyController.Instance.AddMoney((int)Number(amount)),
        _ => throw new FormatException("There is no such step."),
    };

    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    private static Vector2 Pixel(string x, string y) => new(Number(x), Screen.Height - Number(y));
}
