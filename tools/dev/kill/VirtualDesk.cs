using System.Diagnostics;

namespace Mudpaw.Dev;

/// <summary>A display of its own, as large as the game's window, with a pointer that plays blindly.</summary>
internal sealed class VirtualDesk : IDisposable
{
    /// <summary>The menu's play button, and the start on the location card that it may open.</summary>
    private const string PressPlay = "mousemove 640 640 click 1 sleep 0.2 mousemove 640 596 click 1";

    /// <summary>Mostly right and down, where the lawn can be dug.</summary>
    private static readonly string[] Pulls = ["0 70", "0 70", "0 70", "70 0", "70 0", "70 0", "70 0", "-70 0"];

    private readonly Process server;
    private readonly string? display;

    public VirtualDesk()
    {
        server = Start("Xvfb", "-displayfd 1 -screen 0 1280x720x24");
        display = $":{server.StandardOutput.ReadLine()}";
    }

    /// <summary>Starts a program on this display. Its output is the caller's to read, and its error lines go to
    /// <paramref name="errors"/>.</summary>
    public Process Start(string program, string arguments, Action<string?>? errors = null)
    {
        var info = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        info.Environment["DISPLAY"] = display;

        // Nobody is there to close a refusal's box; its line on the terminal is enough.
        info.Environment["MUDPAW_NO_MESSAGE_BOX"] = "1";
        var process = new Process { StartInfo = info };
        if (errors is not null)
            process.ErrorDataReceived += (_, line) => errors(line.Data);

        process.Start();
        process.BeginErrorReadLine();
        return process;
    }

    /// <summary>
    /// Clicks where the menu's play button and the card's start would be, and then steers for a second from the middle of the sky: a spot
    /// where no menu, pause panel or alert has a button, so that a press there never quits or starts a new game.
    /// </summary>
    public Process StartMove(Random random) => Start(
        "xdotool",
        $"mouseup 1 {PressPlay} sleep 0.1 mousemove 640 250 mousedown 1 sleep 0.1 "
        + $"mousemove_relative -- {Pulls[random.Next(Pulls.Length)]} sleep 1");

    public void Dispose()
    {
        // Asked to end, the server removes its socket.
        Process.Start("kill", $"{server.Id}").WaitForExit();
        server.Dispose();
    }
}
