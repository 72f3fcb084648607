/*
 * Builds the two kinds of washing station, a single machine and a wall of several drums. Washer
 * and Wall each make a group, put the model and a clean product in it, and fill a station object
 * with the parts that it drives. Both then hand that object to AddWasher, which adds what the
 * kinds share: the solid body, two mats, two piles and the golden and fever effects. AddStation
 * comes last and attaches the finished station to the group. The left side takes dirty clothes and
 * the right side gives clean ones, at mirrored places.
 */
using static Suds.Content.Templates.FloorParts;

namespace Suds.Content.Templates;

public static partial class Stations
{
    /// <summary>
    /// The row of piles nearest the machine. It lies on the mats, which run from z -0.87 to -2.57.
    /// </summary>
    private const float PileZ = -1.25f;

    /// <summary>A washing machine. <paramref name="clothingId"/> picks the model of its clean pieces.</summary>
    public static WashingMachine Washer(
        Transform parent, Vector3 at, int clothingId, Color? accent = null, bool isTutorial = false)
    {
        var root = parent.Group("Washer", at);
        var (body, drum) = Washers.Single(root.Looks(), accent);
        // The same clothing id picks the product here and in Wall, through Items.KindOf.
        var product = Items.Clean(root, new(0, 0.65f, -0.75f), Items.KindOf(clothingId));
        product.Transform.Emit(Particles.Sparkle, loops: true, name: WashingMachine.ShineName);
        // The materials that the body, the bucket and the product wear now are recorded as the
        // normal ones, beside the golden ones, so the model must be complete before this line.
        return root.AddWasher(Washers.Size.X, zoneX: 0.78f, zoneWidth: 1.44f, new WashingMachine
        {
            finalPart = product.SceneObject,
            m_finalPartOrigin = [.. product.clothRenderers],
            m_newCleanMaterial = product.clothRenderers[0].Material,
            inputTavioData = Hop(0.5f, 0.25f),
            outputTavioData = Hop(0.7f, 0.3f),
            pizzaTransform = drum.Point,
            afterWashParticle = root.Burst(Particles.Puff, new(0, 0.8f, -0.9f)),
            m_needChangeMaterial = [drum.Cloth],
            m_bucketRenderer = drum.Bucket,
            m_normalBucketMaterial = drum.Bucket.Material,
            m_vipGoldBucketMaterial = Materials.Golden(),
            m_isNewbieWashingMachine = isTutorial,
            m_newbieInterval = 1.2f,
            m_washingAudio = root.SceneObject.Add(
                new AudioSource { Clip = Clips.Washing, Loops = true, Volume = 0.6f, Range = 9 }),
            m_normalAudioClip = Clips.Washing,
            m_speedUpAudioClip = Clips.WashingFast,
            m_washingMeshrenderer = body,
            m_generalMeshrenderer = body.Material,
            m_goldMeshrenderer = Materials.Golden(),
            washingMachineAnimator = drum,
        });
    }

    /// <summary>A machine wall. <paramref name="clothingId"/> picks the model of its clean pieces.</summary>
    public static WashingMachineWall Wall(Transform parent, Vector3 at, int clothingId, int drums = 3, Color? accent = null)
    {
        var root = parent.Group("Machine wall", at);
        // The model decides how many parts the station gets: each of its drums receives one
        // WashingMachineWallPart below, in the order of model.Drums.
        var model = Washers.Wall(root.Looks(), drums, accent);
        var product = Items.Clean(root, default, Items.KindOf(clothingId));
        // Its mats reach past its ends, as a washer's do, so that one who comes down beside it is on them at once.
        return root.AddWasher(Washers.WallWidth(drums), zoneX: 1.8f, zoneWidth: 2.2f, new WashingMachineWall
        {
            finalPart = product.SceneObject,
            m_cleanMeshRenderer = [.. product.clothRenderers],
            m_inputTavioData = Hop(0.6f, 0.25f),
            m_outputTavioData = Hop(0.8f, 0.35f),

            // Longer than the output flight, so that a batch has landed before the next is measured against the room left.
            m_waitTimeAtInputArea = 0.6f,
            m_afterWashParticle = root.Burst(Particles.Puff, default),
            m_partsList = [.. model.Drums.Select(drum => drum.SceneObject.Add(new WashingMachineWallPart
            {
                m_pizzaTransform = drum.Point,
                washingMachineAnimator = drum,
                m_bucketRenderer = drum.Bucket,
                m_normalBucketMaterial = drum.Bucket.Material,
                m_vipGoldBucketMaterial = Materials.Golden(),
            }))],
        });
    }

    /// <summary>
    /// Dirty clothes go left and clean ones right. Both piles start at the outside, to leave the doors in view.
    /// </summary>
    private static T AddWasher<T>(this Transform root, float width, float zoneX, float zoneWidth, T washer) where T : Washer
    {
        // Columns of the piles, measured from the middle of the machine. A single washer gets 0.78
        // + 0.72 - 0.39 = 1.11 for the outer and 0.41 for the inner one; a wall gets 2.51 and
        // 1.81.
        var outer = zoneX + zoneWidth / 2 - 0.39f;
        var inner = outer - 0.7f;
        // Only the width differs between the kinds; depth and height are those of a single washer.
        root.Solid(Washers.Size with { X = width });
        washer.inputArea = Side(Tags.InputArea, -1, Counters.DirtyMark);
        washer.outputArea = Side(Tags.OutputArea, 1, Counters.CleanMark);
        washer.inputStackInterval = Items.BasketSpacing;
        washer.inputStackData = root.Pile("Dirty pile", 5, Grid([-outer, -inner], 0, [PileZ]));
        washer.outputStackInterval = Goods.FoldedThickness;
        // The two grids are joined so that both rows of the outer column come before the inner
        // column in the list. One grid over both columns would leave that order to Grid.
        washer.outputStackData = root.Pile(
            "Clean pile", 10, Grid([outer], 0, [PileZ, PileZ - 0.56f]).Concat(Grid([inner], 0, [PileZ, PileZ - 0.56f])));
        washer.m_adGoldenMaterial = Materials.Golden();
        // The group starts hidden, on top of the machine, and the bubbles' area scales with the
        // machine's width.
        washer.m_adFeverParticleGo = root.HiddenGroup("Fever bubbles", new(0, Washers.Size.Y, 0)).SceneObject;
        washer.m_adFeverParticleGo.Add(
            new ParticleEmitter { Style = Particles.FeverBubbles with { Area = new(width / 3, 0, 0.3f) } });
        return root.AddStation(washer);

        // Mirrors a mat by its sign, -1 for left and 1 for right. Carriers stand at z -1.95, which
        // is 0.23 farther from the machine than the mat's middle. With the inset of Zone, a single
        // washer's triggers span x 0.16 to 1.40 on either side, which leaves a gap of 0.32 between
        // them.
        CollectingArea Side(string tag, int side, Func<Vector2, Mesh> mark) =>
            Zone(root, tag, new(side * zoneX, -1.72f), new(zoneWidth, 1.7f), mark, standAt: new(side * zoneX, -1.95f))
                .WithMaxBadge(new(side * zoneX, 1.9f, PileZ));
    }
}
