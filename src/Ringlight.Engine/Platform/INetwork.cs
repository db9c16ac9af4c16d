/*
 * Answers whether the network is reachable, without announcing changes.
 */
namespace Ringlight.Engine.Platform;

public interface INetwork
{
    bool IsReachable { get; }
}
