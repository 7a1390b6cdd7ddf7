/*
 * Sets up the hero for weapon tests and exposes the parts they read. Inside the host's setup the
 * stored keys are written first, then the camera and wallet are added, the hero is built from
 * those keys, and the weapon HUD is attached to his controls. Key bindings and the gun's
 * parameters follow once the host exists, and one frame is run so that everything has started.
 * Rifle prepares the keys for a gun in hand, and Foe makes something to aim at.
 */
using Rotorwash.Game.Equipment;
using Rotorwash.Game.Shop;
using Rotorwash.Game.Hero.Profile;
using System.Numerics;
using Rotorwash.Engine.Animation;
using Rotorwash.Engine.Animation.Content;
using Rotorwash.Engine.Camera;
using Rotorwash.Engine.Physics;
using Rotorwash.Engine.Scenes;
using Rotorwash.Game.Hero;
using Rotorwash.Game.Hero.Weapons;
using Rotorwash.Game.Scenes;
using Rotorwash.Game.Ui;

namespace Rotorwash.Game.Tests.Weapons;

/// <summary>The hero as the game builds him, dressed from the stored keys, on a test scene with a camera and a wallet.</summary>
internal sealed class ArmedHero
{
    /// <summary>
    /// One state with no tracks, so no clip moves the rig while a test measures the arm or the
    /// barrel. The parameters are declared because the weapon code sets them and tests read them
    /// back, such as Charge.
    /// </summary>
    private const string Machine = """
        clips:
          still: { length: 1, loop: true, tracks: {} }
        animators:
          weapons-test:
            parameters: { Ready: bool = true, Dead: int, Jab: trigger, Slash: trigger, Reloading: bool, Charge: int, HoldType: int, WeaponType: int }
            layers:
              - name: body
                start: Still
                states: { Still: still }
        """;

    /// <summary>
    /// Static, so the content is loaded once and shared by every hero the tests build.
    /// </summary>
    public static readonly GameContent Content = GameContent.BesideProgram();

    public ArmedHero(Action<Engine.Storage.SaveStore>? stored = null, string gun = "AK-47")
    {
        Host = new TestHost(scene =>
        {
            // Must come before the hero is built, since he is dressed from these keys.
            stored?.Invoke(scene.Runtime.Store);
            scene.CreateObject("Camera").AddComponent<FollowCamera>();
            scene.CreateObject("Wallet").AddComponent<OyuncuBilgiler>();
            Character = HeroBuilder.Build(scene, Content, new Vector3(0, 0, 140), hiddenUntilIntro: false);
            Hero = Character.Object;
            // A kinematic body isn't pulled by gravity, so with no ground in the scene the hero
            // stays at (0, 0, 140), the point the tests measure from.
            Hero.Get<Body2D>()!.Kind = BodyKind.Kinematic;
            // Replaces the controller the builder gave him, so it has to come after Build.
            Character.Animator!.Controller = new AnimationLibrary().Read(Machine, "weapons-test.yaml").Animator("weapons-test");
            Controls = Hero.Require<WeaponControls>();
            Sets = WeaponsBuilder.BuildHud(scene, new Widgets(Content), Content, Controls);
        });
        // Written as Game.Controls because the property Controls of this class hides the plain
        // name.
        Game.Controls.Bind(Host.Runtime.Input.Bindings);
        // The parameters come from the gun argument and not from the store, so a test that stores
        // another gun has to pass the same name here too.
        Controls.Firearm!.Params = FirearmCollection.Instance!.Find(gun);
        Host.Frames(1);
    }

    public TestHost Host { get; }
    public SceneObject Hero { get; private set; } = null!;
    public Character Character { get; private set; } = null!;
    public WeaponControls Controls { get; private set; } = null!;
    public WeaponsBuilder.ControlSets Sets { get; private set; } = null!;
    public Firearm Firearm => Controls.Firearm!;
    public FirearmFire Fire => Controls.FirearmFire!;
    public FirearmReload Reload => Controls.FirearmReload!;
    public OyuncuBilgiler Wallet => OyuncuBilgiler.oyuncubilgisi!;

    /// <summary>Stores a two-handed gun in hand with stock and fired rounds, as a level would start with.</summary>
    public static Action<Engine.Storage.SaveStore> Rifle(int stock, int? fired, string gun = "AK-47") => store =>
    {
        store.SetString(EquipmentKeys.IkinciSilah, gun);
        store.SetString(EquipmentKeys.IkinciSilahTuru, EquipmentValues.Basic);
        store.SetInt(OutfitKeys.ElimdekiSilah, (int)HandSlot.TwoHandedFirearm);
        store.SetInt(AmmoKinds.Rifle.StockKey, stock);
        // With null the key stays unset, which is not the same as storing 0.
        if (fired is { } count) store.SetInt(AmmoKinds.Rifle.MagazineKey!, count);
    };

    /// <summary>An object that the auto-aim sees, at a point and depth.</summary>
    public SceneObject Foe(Vector3 at)
    {
        // A bare object with only a position. It isn't a target until the test passes its
        // Transform to AddToList.
        var foe = Host.Scene.CreateObject("Foe");
        foe.Transform.Position = at;
        return foe;
    }
}
