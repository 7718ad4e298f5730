namespace Mudpaw.Dev;

/// <summary>What a trial plays: it gives the input for the next frame, one frame at a time.</summary>
internal interface IPlayer
{
    void Steer();
}
