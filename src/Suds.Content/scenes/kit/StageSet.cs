using Suds.Content.Templates;
using View = Suds.Game.Flow.CameraManager.ECMType;

namespace Suds.Content.Scenes;

/// <summary>What every content scene has: camera, sounds, player and managers, and an empty stage for its world.</summary>
public sealed class StageSet
{
    /// <summary>Degrees by which every view looks down.</summary>
    public const float Pitch = FloorParts.ViewPitch;

    private const float Lens = 28;
    private const float PlayerDistance = 30;
    private const float PlayerWideLead = 1.8f;

    // The managers wake before the stage, so whatever the binding hides never wakes at all.
    public StageSet()
    {
        BuildSounds();
        Player = People.Player(new SceneObject("Cast").Transform, default);
        Player.Transform.LocalEulerAngles = new(0, 180, 0);
        Cameras = BuildCameras();

        var managers = new SceneObject("Managers");
        managers.Add(new GoldManager { m_bundleMoneyCount = 2, m_goldBarMul = 3 });
        managers.Add(new GlobalManager
        {
            m_useSameUnlockTime = true,
            m_fixedUnlockTime = 1,
            m_useSameProcessTime = true,
            m_fixedProcessTime = 0.6f,
            m_useOutputAreaPickMoney = true,
            m_playInterstitialLevel = 6,
            m_percentForNotPickClean = 100,
        });
        managers.Add<NavManager>();
        managers.Add<DebugManager>();
        managers.Add<FactoryManager>();
        Tutorial = managers.Add<NewbieManager>();
        managers.Transform.Group("Spawned").SceneObject.Add<TemplateObjectManager>();
        managers.Add<GameManager>();

        Root = new SceneObject(Stage.RootName).Transform;
    }

    /// <summary>The parent of the scene's laundries or maps.</summary>
    public Transform Root { get; }

    public Player Player { get; }

    public CameraManager Cameras { get; }

    /// <summary>Does nothing until a laundry gives it something to teach.</summary>
    public NewbieManager Tutorial { get; }

    /// <summary>The camera of a view. Each follows the player until it is given something else.</summary>
    public VirtualCamera Shot(View view) => Cameras.m_CMDatasList.Find(shot => shot.m_cmType == view)!.m_vcm;

    private static void BuildSounds()
    {
        var sounds = new SceneObject("Sounds");
        sounds.Add(new AudioManage
        {
            areaUnlockAudio = Source(Clips.Unlock),
            uiButtonAudio = Source(Clips.Click, 0.04f),
            clothesAudio = Source(Clips.PickUp, 0.08f),
            getMoneyAudio = Source(Clips.Coin, 0.05f),
            factoryAudio = Source(Clips.Welcome),
            playerLevelUP = Source(Clips.LevelUp),
            propAudio = Source(Clips.PropCollect),
            areaFlyMoneyAudio = Source(Clips.Paying, loops: true),
        });
        sounds.Add(new DiamondChime { Source = Source(Clips.Diamond, 0.05f) });

        AudioSource Source(AudioClip clip, float variation = 0, bool loops = false) =>
            sounds.Add(new AudioSource { Clip = clip, PitchVariation = variation, Loops = loops });
    }

    private CameraManager BuildCameras()
    {
        var rig = new SceneObject("Cameras");
        var main = Aimed("Main Camera");
        main.Tag = Camera.MainTag;
        main.Add(new Camera
        {
            FieldOfView = Lens,
            NarrowestAspect = 0.82f,

            // Beyond the scenery there is only grass.
            TallestTopAspect = 9f / 22,
            Near = 8,
            Far = 110,
            Background = Palette.Grass,
            CulledLayers = 1 << Customer.HiddenLayer,
        });
        main.Add(new CameraRig { DefaultBlendTime = 0.8f });
        return rig.Add(new CameraManager { m_CMDatasList = [.. Enum.GetValues<View>().Select(Build)] });

        SceneObject Aimed(string name) => new(name, rig.Transform) { Transform = { LocalEulerAngles = new(Pitch, 0, 0) } };

        CameraManager.CMData Build(View view)
        {
            var (distance, hold) = view switch
            {
                View.Player => (PlayerDistance, 0f),
                View.PreNewbie => (41, 1.1f),
                View.Newbie => (26, 0.6f),
                _ => (24, 1.2f),
            };
            var place = Aimed(view.ToString());
            return new CameraManager.CMData
            {
                m_cmType = view,
                m_waitTime = hold,
                m_vcm = place.Add(new VirtualCamera
                {
                    Priority = view == View.Player ? 100 : 0,
                    Follow = Player.Transform,
                    Offset = -place.Transform.Forward * distance,

                    // The counters and queues lie ahead, and a wide window shows little of what lies ahead.
                    WideLead = view == View.Player ? new(0, 0, PlayerWideLead) : default,
                    Damping = 0.12f,
                    FieldOfView = Lens,
                }),
            };
        }
    }
}
