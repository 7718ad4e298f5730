namespace Mudpaw.Dev;

/// <summary>One thing that <c>./dev.sh</c> can do.</summary>
internal interface ICommand
{
    string Name { get; }

    /// <summary>What follows the name, as the usage line shows it.</summary>
    string Arguments { get; }

    string Summary { get; }

    /// <summary>Returns the exit code, or throws a <see cref="UsageException"/>.</summary>
    int Run(string[] arguments);
}
