namespace Mudpaw.Platform;

/// <summary>A component whose templates may name some of its operations, for a zone or a timer to call.</summary>
public interface INamedOperations
{
    OperationTable Operations { get; }
}
