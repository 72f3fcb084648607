namespace Suds.Platform.Device;

/// <summary>Whether, and how, the outside services can be reached.</summary>
public interface IReachability
{
    Reachability Current { get; }
}
