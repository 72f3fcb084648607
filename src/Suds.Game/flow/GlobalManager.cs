namespace Suds.Game.Flow;

/// <summary>The tuning switches of a content scene.</summary>
public sealed class GlobalManager : Component
{
    /// <summary>Every locked area is paid in steps worked out from <see cref="m_fixedUnlockTime"/>.</summary>
    public bool m_useSameUnlockTime;
    public float m_fixedUnlockTime;

    /// <summary>Every locked area waits <see cref="m_fixedProcessTime"/> before it starts to take money.</summary>
    public bool m_useSameProcessTime;
    public float m_fixedProcessTime;

    /// <summary>Money is taken by standing in a pick-up counter's output area, not by touching each piece.</summary>
    public bool m_useOutputAreaPickMoney;

    /// <summary>The player level at which interstitial ads begin.</summary>
    public int m_playInterstitialLevel;

    /// <summary>The percentage at which a pick-up counter counts its uncollected money as out of range.</summary>
    public float m_percentForNotPickClean;
}
