namespace Utility;

/// <summary>A pool of any element type, as the registry sees it.</summary>
public interface IPool
{
    string PoolName { get; set; }
}
