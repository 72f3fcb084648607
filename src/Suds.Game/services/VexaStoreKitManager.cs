namespace Suds.Game.Services;

/// <summary>Remembers, for this run, that the player is due to be asked for a store review. Nothing asks yet.</summary>
public sealed class VexaStoreKitManager : Singleton<VexaStoreKitManager>
{
    private static readonly RunLocal<bool> HasComment = new();

    public static bool m_hasComment
    {
        get => HasComment.Value;
        set => HasComment.Value = value;
    }

    public void GoToComment() => m_hasComment = true;
}
