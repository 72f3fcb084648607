namespace Suds.Game.UI;

/// <summary>Turns money collected in the world into a picture that flies to the money counter. It pays nothing.</summary>
public sealed class UIFlyMoneyImage : Component
{
    private const float FlightSeconds = 1;

    public SceneObject m_moneyGameobject = null!;
    public SceneObject m_goldGameobject = null!;
    public SceneObject m_flyTarget = null!;
    public Camera uiCam = null!;

    /// <summary>The templates' parent covers this canvas.</summary>
    public Canvas uicanvas = null!;

    /// <summary>Reads <paramref name="money"/> in its first step, so the caller may destroy it at once.</summary>
    public IEnumerator<Wait> FlyImageTotarget(Transform money)
    {
        var template = money.SceneObject.Name switch
        {
            "gold(Clone)" => m_goldGameobject,
            "money (2)(Clone)" => m_moneyGameobject,
            _ => null,
        };
        if (template is null || Camera.Main is not { } view)
            yield break;

        var picture = template.Copy(template.Transform.Parent);
        picture.SetActive(true);
        picture.Transform.Position = uiCam.ScreenToWorld(view.WorldToScreen(money.Position));
        var landing = uicanvas.RectTransform.ScreenToLocal(uiCam.WorldToScreen(m_flyTarget.Transform.Position).AsVector2());
        picture.RectTransform.TweenAnchoredPosition(landing, FlightSeconds).OnComplete(picture.Destroy);
        yield return Wait.Frame;
    }
}
