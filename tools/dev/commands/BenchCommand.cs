/*
 * Turns the bench command line into one of three jobs: print the help, prepare the saves and stop,
 * or gather figures and print them as JSON. With neither --only nor --data-dir the whole benchmark
 * runs; with both, a single trial runs on a folder prepared beforehand. The trial classes do the
 * measuring and hand back named figures, so a whole run and a single trial leave through the same
 * printing code. Arguments that fit none of these end in a UsageException.
 */
using System.Text.Json;

namespace Mudpaw.Dev;

internal sealed class BenchCommand : ICommand
{
    /// <summary>
    /// The indentation of the closing quotes is cut from each line, so a line of text that starts
    /// further left than they do does not compile. The trial names are typed out here and in
    /// Arguments, while Run matches constants of the trial classes, so renaming a trial means
    /// changing all of these.
    /// </summary>
    private const string Help = """
        usage: nice -n 0 ./dev.sh bench
            Prepares the saves, runs every trial in a process of its own, prints each trial's figures as it ends
            and then one line of JSON with them all. It takes about fifteen minutes, half an hour of play among
            them. Without a display it opens its windows under xvfb-run. Each window plays its sound through
            OpenAL's wave-file driver, as a sound device.

        The trials and their figures (times in ms unless named _s; the machine's 1-minute load beside each as
        TRIAL_load, the seconds of sound recorded as TRIAL_sound_s):
          frames        the quiet outing, no window, played twice: update_ms_p50, update_ms_p99,
                        autosave_frame_ms, alloc_bytes_per_frame, draw_calls of the second time, and
                        first_outing_update_ms_p99 of the first, which also compiles the code it runs
          busy-frames   the same figures, prefixed busy_, in a hall deep in the third location: eight awake
                        creatures, a poison cloud, moving spiked blocks and torches on screen; busy_awake_enemies
                        says how many were awake in an average frame
          deep          the outing on a map three times as deep against the usual one, five rounds, each
                        of two processes at once that time both maps in opposite orders: deep_map_ratio (the
                        median), deep_map_ratio_min, deep_map_ratio_max
          dug           the outing's update on a new garden against the half-dug one, by the processor time of the
                        game's thread, nine rounds in one process that take the maps in turns: dug_update_ratio
                        (of each map's quickest round, as a busy machine only ever adds), and the rounds' own
                        ratios as its _min and _max
          finds         the load of a new garden whose finds are repeated up to 1,500 and up to 150,000, three
                        rounds in one process: load_us_per_find (the slope between the two), load_many_finds_s
          program       the game's own program, started as a player starts it on a display of its own, three
                        times: resident_mb (the most it held in 15 s of blind play in the half-dug garden),
                        menu_resident_mb (the most before it left the menu)
          first-picture five starts on the saved garden: first_picture_s, from the process's start to the first
                        picture of the game's own in the window
          window        the quiet outing in the window: start_to_menu_s, process_to_menu_s, load_saved_s (from the
                        click on the location's start), frame_ms, bare_frame_ms (four full-screen layers and 300
                        sprites, in turns with the game), frame_ratio, quiet_frame_ratio (the ratio in each of five
                        rounds of the turns), window_resident_mb (the most the game held in this tool, without
                        the layers of the bare frame, which this display keeps in the process as well: they are
                        yardstick_mb)
          busy-window   the same, prefixed busy_, in the busy hall; busy_frame_ratio is that of the rounds
          portal        portal_s: from the click on the whole portal's button to play in the next location
          first-launch  load_new_s
          soak          thirty minutes of play in the busy hall, the frames as fast as they come: soak_resident_mb,
                        soak_resident_growth_mb, soak_gc_committed_growth_mb (what the collector holds),
                        soak_managed_growth_mb (what it left in use) and soak_native_growth_mb (what the C heap
                        has handed out: textures, the driver, sqlite) from minute 5 to the end, and
                        soak_resident_late_growth_mb over the second half of that; soak_methods_compiled counts
                        the methods that the runtime compiled from minute 5 on, whose code stays in memory

        A figure measured in rounds comes with the least and the most of them, as FIGURE_min and FIGURE_max.

        With --prepare DIR, prepares the saves of every trial in DIR and stops. With --only TRIAL --data-dir DIR,
        runs one trial on a save that the whole run, or --prepare, has prepared: the folder named after the trial
        (maps for deep and dug, finds for finds, usual for first-picture).
        """;

    public string Name => "bench";

    public string Arguments =>
        "[--help] [--prepare DIR] [--only frames|busy-frames|deep|dug|finds|program|window|first-picture|busy-window|portal|"
        + "first-launch|soak --data-dir DIR "
        + "[--content DIR]]";

    public string Summary =>
        "Times a quiet outing and a busy hall, loads, a portal and half an hour of play, and prints the figures as "
        + "JSON. --help says what each figure is.";

    /// <summary>
    /// The exact forms of --help and --prepare are tried first, because Options gives every named
    /// argument a value and is not told of these two. In any other form, such as --prepare without
    /// a folder or --help beside another argument, they reach Options and are refused there.
    /// </summary>
    public int Run(string[] arguments)
    {
        if (arguments is ["--help"])
        {
            Console.Write(Help);
            return 0;
        }

        if (arguments is ["--prepare", var scratch])
        {
            Benchmark.Prepare(scratch);
            return 0;
        }

        var options = new Options(arguments, "--only", "--data-dir", "--content", DeepTrial.FirstOption);
        // The content store is replaced before any trial is chosen, so that an engine started by
        // the trial below finds it already in place. Without --content the engine's own setting
        // stays as it was.
        if (options.Text("--content") is { } content)
            HeadlessEngine.Content = new ContentStore(content);

        // Both options are matched together, so half a pair is refused: "--only" with a trial's
        // name but no --data-dir passes the first arm, which wants two nulls, and every named arm,
        // which wants a folder, and ends in the last one. A folder without a trial ends there too,
        // as does an unknown name. The folder's meaning depends on the trial: one save for some, a
        // set of maps or saves for others. RunHalf alone also reads DeepTrial.FirstOption, and
        // gets an empty text when it is absent.
        var figures = (options.Text("--only"), options.Text("--data-dir")) switch
        {
            (null, null) => Benchmark.Run(),
            (FrameTrial.Name, { } save) => FrameTrial.Run(save, isBusy: false),
            (FrameTrial.BusyName, { } save) => FrameTrial.Run(save, isBusy: true),
            (DeepTrial.Name, { } maps) => DeepTrial.Run(maps),
            (DugTrial.Name, { } maps) => DugTrial.Run(maps),
            (LoadTrial.Name, { } saves) => LoadTrial.Run(saves),
            (ProgramTrial.Name, { } save) => ProgramTrial.Run(save),
            (WindowTrial.FirstPictureName, { } save) => WindowTrial.RunFirstPicture(save),
            (DeepTrial.HalfName, { } maps) => DeepTrial.RunHalf(maps, options.Text(DeepTrial.FirstOption) ?? ""),
            (WindowTrial.SavedName, { } save) => WindowTrial.RunSaved(save),
            (WindowTrial.BusyName, { } save) => WindowTrial.RunBusy(save),
            (WindowTrial.PortalName, { } save) => WindowTrial.RunPortal(save),
            (WindowTrial.FirstLaunchName, { } save) => WindowTrial.RunFirstLaunch(save),
            (WindowTrial.SoakName, { } save) => WindowTrial.RunSoak(save),
            _ => throw new UsageException(),
        };

        // Three decimals are kept, so 16.66667 is printed as 16.667 and anything nearer to zero
        // than 0.0005 becomes 0. The keys are written as the trial named them. With its default
        // options the serializer writes no line breaks, which keeps the figures on the one line
        // that the help promises, but it throws on a figure that is infinite or not a number.
        Console.WriteLine(
            JsonSerializer.Serialize(figures.ToDictionary(pair => pair.Key, pair => Math.Round(pair.Value, 3))));
        return 0;
    }
}
