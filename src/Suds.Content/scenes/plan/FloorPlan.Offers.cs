namespace Suds.Content.Scenes;

public sealed partial class FloorPlan
{
    /// <summary>
    /// Adds what sells for a video or for diamonds in the first laundry, which alone has them: the two booths, each 3
    /// wide and reaching from z + 1 to z - 3.1, that it reveals as the game reaches them, and the boosts.
    /// </summary>
    /// <param name="props">Free floor in the first row, 1.7 across, where boosts may appear.</param>
    public void Offers(Ground feverBooth, Ground helperBooth, params Ground[] props)
    {
        if (Number != 1)
            throw new InvalidOperationException($"Only the first laundry has booths and boosts, not laundry {Number}.");
        var offers = Root.Group("Offers");
        var fever = Booth(
            new AdWashingMachine { adBaseType = AdBaseType.AdWashingMachine, m_speedUpDuration = 120 },
            offers.Group("Fever booth", feverBooth), Models.Booth.Fever, Icons.Fever, "Fever", Palette.Orange);
        var helper = Booth(
            new AdHelper { adBaseType = AdBaseType.AdHelper, m_helperExistTime = 180, m_helperExtraCapacity = 4 },
            offers.Group("Helper booth", helperBooth), Models.Booth.Helper, Icons.Helper, "Helper", Palette.Grape);
        helper.m_spawnPosTf = helper.m_triggerCallBack.Transform;
        fever.m_adWashingAudio = helper.m_adWashingAudio = offers.SceneObject.Add(new AudioSource { Clip = Clips.Boost });
        offers.SceneObject.Add(
            new UnlockAdsObj { m_adWashingMachine = fever.Transform.Hidden(), m_adHelper = helper.Transform.Hidden() });

        offers.SceneObject.Add(new RandomItems
        {
            items = Finds.Boosts(offers),
            m_facId = Factory.factoryID,
            PointListArea1 = [.. props.Select(place => offers.Group("Prop spot", place))],
            PointListArea2 = WherePadWas(Blocks.Rows[0]),
            PointListArea3 = WherePadWas(Blocks.Rows[1]),
            PointListArea4 = WherePadWas(Blocks.Rows[2]),
            m_area2BlockId = Area(Blocks.Rows[0]).id,
            m_area3BlockId = Area(Blocks.Rows[1]).id,
            m_area4BlockId = Area(Blocks.Rows[2]).id,
        });

        // A row's pad leaves free floor behind once the row is bought.
        List<Transform> WherePadWas(int row) => [offers.Group("Prop spot", offers.ToLocal(Area(row).Transform.Position))];
    }

    /// <summary>The valuables that turn up above the washers, which every laundry has.</summary>
    private void AddValuables()
    {
        var valuables = Root.Group("Valuables");
        Factory.m_randomHighValueItem = valuables.SceneObject.Add(new RandomHighValueItem
        {
            m_randomItemList = Finds.Valuables(valuables),
            m_position = new(0, Washers.Size.Y, 0),
        });
    }

    private static T Booth<T>(T offer, Transform plot, Func<Transform, Booth> model, Sprite icon, string name, Color color)
        where T : AdBase
    {
        // At its foot, since a sign on top would hide whoever walks behind it.
        var sign = new Vector3(0, 0.3f, -0.9f);
        plot.Solid(Solids.Around(default, 1.7f, 1.3f));
        model(plot).SceneObject.Add<PopIn>();
        offer.m_triggerCallBack = MatZone(plot);

        var idle = plot.Group("Idle");
        idle.Show(Counters.FloorMark(OfficeMat, color), OfficeZone, castsShadow: false);
        idle.Decal(OfficeZone).Badge(icon, name);
        offer.m_disactiveGos = [idle.SceneObject];

        var video = plot.Group("Video sign");
        video.Sign(sign, Icons.Video, "Watch");
        offer.m_videoImgGo = video.SceneObject;

        // In front of the mat, where whoever stands on it reads it and hides none of it.
        var running = plot.Group("Running");
        offer.m_timerTxt = running.Sign(OfficeZone - new Vector3(0, -0.3f, OfficeMat.Y / 2 + 0.35f), Icons.Clock, "");
        offer.m_activeGos = [running.Hidden()];
        return plot.SceneObject.Add(offer);
    }
}
