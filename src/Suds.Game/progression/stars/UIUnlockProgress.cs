namespace Suds.Game.Progression;

/// <summary>The star bar. Each star is two images: the earned one, then the one still to earn.</summary>
public sealed class UIUnlockProgress : Component
{
    /// <summary>Runs from 0 to 100.</summary>
    public Slider ProgressSlider = null!;

    public List<Image> FirstStarImage = [];
    public List<Image> SecondStarImage = [];
    public List<Image> ThirdStarImage = [];
    public Text UnlockProgressText = null!;

    /// <summary>The star that is being paid.</summary>
    public List<Image> UnlockStar = [];

    public void ChangeStarImage(bool isStar) => StartChangeStarImage(UnlockStar, isStar);

    public void StartChangeStarImage(List<Image> StarImageList, bool isStar)
    {
        StarImageList[0].SceneObject.SetActive(isStar);
        StarImageList[1].SceneObject.SetActive(!isStar);
    }

    /// <summary>Whether the star is still to be earned.</summary>
    public bool StarIsActive(List<Image> StarImageList) => StarImageList[1].SceneObject.ActiveSelf;

    protected override void OnStart() => SceneObject.SetActive(Stage.FirstLevel is not null);
}
