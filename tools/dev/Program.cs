/*
 * Runs the command named by the first argument, passes it the rest and returns its exit code.
 * Without a match it lists all commands, which counts as success only for a lone --help.
 */
using Mudpaw.Dev;

var commands = Implementations.Of<ICommand>();

if (commands.Find(command => command.Name == args.FirstOrDefault()) is not { } chosen)
{
    var wantsHelp = args is ["--help"];
    var output = wantsHelp ? Console.Out : Console.Error;
    output.WriteLine("usage: ./dev.sh COMMAND");
    foreach (var command in commands)
        output.WriteLine($"\n  {command.Name} {command.Arguments}\n      {command.Summary}");

    return wantsHelp ? 0 : UsageException.ExitCode;
}

try
{
    return chosen.Run(args[1..]);
}
catch (UsageException)
{
    Console.Error.WriteLine($"usage: ./dev.sh {chosen.Name} {chosen.Arguments}");
    return UsageException.ExitCode;
}
