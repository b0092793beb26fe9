namespace SkilletStreet.Platform.Network;

/// <summary>Whether the device believes it has a network; nothing is sent to find out.</summary>
public interface IReachability
{
    bool IsReachable { get; }
}

internal sealed record EmbeddedReachability(bool IsReachable) : IReachability;
