/*
 * Turns the object lists of a loaded level into scene objects under one root. Build walks the
 * lists and passes one entry at a time to the method for its kind, which makes the objects, adds
 * bodies, colliders, sounds and behaviours, and hangs the sprites on child objects. An obstacle
 * with an unknown mode or kind stops the build with a LevelFileException. Looping motion sounds, a
 * waterfall's roar and its foam go through Cull, which puts them under a holder that switches them
 * by distance. The methods share one range of sorting orders in the play layer, so weigh a new
 * value against the others.
 */
using System.Numerics;
using Rotorwash.Engine.Audio;
using Rotorwash.Engine.Physics;
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Scenes;
using Rotorwash.Game.Levels;
using Rotorwash.Game.Levels.Objects;

namespace Rotorwash.Game.Scenes;

/// <summary>Places a level file's hazards, switches, crates, chains, waterfalls and moving scenery.</summary>
internal sealed class LevelObjectsBuilder(Scene scene, GameContent content, string file)
{
    /// <summary>
    /// Folder prefix for the sprites of all objects here but the movers, which take theirs from the
    /// folder of the level's theme.
    /// </summary>
    private const string Art = "levels/objects/";
    /// <summary>
    /// The width a spike aims for; the row stretches or squeezes it so that a whole number of
    /// spikes fills the width exactly.
    /// </summary>
    private const float SpikeWidth = 0.5f;
    private const float CrateSize = 1.2f;
    /// <summary>
    /// The link's collider, its sprite offset, the generator's spacing and the height of the weight
    /// all use this length, so they stay in step when it changes.
    /// </summary>
    private const float LinkLength = 0.4f;

    public void Build(LevelFile level)
    {
        var root = scene.CreateObject("Level objects");
        foreach (var spike in level.Spikes) Spikes(root, spike);
        // The index counts from zero and serves the error messages, which add one to it.
        foreach (var (obstacle, index) in level.Obstacles.Select((o, i) => (o, i))) Obstacle(root, obstacle, index);
        foreach (var plate in level.Switches) Switch(root, plate);
        foreach (var crate in level.Crates) Crate(root, crate);
        foreach (var chain in level.Chains) Chain(root, chain);
        foreach (var fall in level.Waterfalls) Waterfall(root, fall);
        foreach (var mover in level.Movers) Mover(root, mover, $"levels/{level.Theme}/");
    }

    private void Spikes(SceneObject root, SpikeSpec spec)
    {
        var row = root.CreateChild("Spikes", At(spec.At, 0));
        row.Layer = (int)GameLayer.Scenery;
        row.AddComponent(new Body2D { Kind = BodyKind.Static });
        // The box reaches from the row's origin up to about 0.44, so the level position marks the
        // middle of the row at ground height.
        row.AddComponent(new BoxCollider2D { Size = new Vector2(spec.Width, 0.45f), Offset = new Vector2(0, 0.22f) });
        row.AddComponent(new AudioSource { Spatial = ObjectSounds.HazardReach });
        row.AddComponent(new SabitDiken { HasarMiktari = spec.Damage, HitSound = ObjectSounds.SpikeHit });
        // A row 1.8 wide gives 1.8 / 0.5 = 3.6, rounded to 4 spikes. A row too narrow for half a
        // spike still gets one.
        var count = Math.Max(1, (int)MathF.Round(spec.Width / SpikeWidth));
        var sprite = content.Sprite(Art + "spike");
        // Splits the row into equal cells and puts a spike at the middle of each: for width 1.8
        // and 4 spikes the offsets are -0.675, -0.225, 0.225 and 0.675.
        for (var i = 0; i < count; i++)
            Look(row, sprite, new Vector2((i + 0.5f) * spec.Width / count - spec.Width / 2, 0), SortLayers.Play, 290);
    }

    private void Obstacle(SceneObject root, ObstacleSpec spec, int index)
    {
        // The mode's case doesn't matter. The exception isn't caught here, so one bad entry ends
        // the whole build.
        if (!Enum.TryParse<ObstacleMode>(spec.Mode, ignoreCase: true, out var mode))
            throw new LevelFileException(file, 0, $"obstacle {index + 1} moves in no known way '{spec.Mode}' (swing, turn, turnAndTravel, travel, roll, carry)");
        var at = At(spec.At, 0);
        // A missing From or To falls back to the obstacle's own position. Both points hang on the
        // root and not on the obstacle, so they stay put while it moves.
        var from = Point(root, "Upper point", spec.From ?? spec.At);
        var to = Point(root, "Lower point", spec.To ?? spec.At);
        var o = root.CreateChild($"Obstacle {spec.Kind}", at);
        o.Transform.Interpolate = true;
        o.Layer = (int)GameLayer.Scenery;
        o.AddComponent(new Body2D { Kind = BodyKind.Kinematic });
        // The mode decides whether this is a carrier, while the kind decides its collider and
        // sprite. The two are separate words in the level file, so mode carry with kind saw gives
        // a harmless carrier that looks like a saw.
        var carrier = mode == ObstacleMode.Carry;
        if (carrier) o.Tag = Hero.Weapons.ShotTags.TasiyiciMekanizma;
        switch (spec.Kind)
        {
            case "saw":
                o.AddComponent(new CircleCollider2D { Radius = 0.85f });
                break;
            case "roller":
                o.AddComponent(new CircleCollider2D { Radius = 0.8f });
                break;
            case "mace":
                // The head swings at the end of its arm, below the pivot.
                o.AddComponent(new CircleCollider2D { Radius = 0.6f, Offset = new Vector2(0, -2.7f) });
                break;
            case "crusher":
                o.AddComponent(new BoxCollider2D { Size = new Vector2(2, 1.6f) });
                break;
            case "carrier":
                // The box lies from 0 down to -0.4, so the level position marks the carrier's top
                // surface.
                o.AddComponent(new BoxCollider2D { Size = new Vector2(3, 0.4f), Offset = new Vector2(0, -0.2f) });
                break;
            default:
                throw new LevelFileException(file, 0, $"obstacle {index + 1} has no known look '{spec.Kind}' (saw, mace, crusher, roller, carrier)");
        }
        Look(o, content.Sprite(Art + spec.Kind), Vector2.Zero, SortLayers.Play, carrier ? 280 : 295);
        // Swing must hold at least one number, or reading the first one throws. The second may be
        // left out and then counts as zero.
        var engel = o.AddComponent(new SabitEngel
        {
            Mode = mode,
            yukarikonum = from,
            assagikonum = to,
            donmehizi = spec.Turn,
            donmemiktari = spec.Swing[0],
            donmebaslangickonum = spec.Swing.ElementAtOrDefault(1),
            inmecikmahizi = spec.Travel,
        });
        // A carrier gets no SabitDiken and so no damage from here; the other modes get it together
        // with an audio source on the obstacle itself, apart from the one that plays the motion
        // sound.
        if (carrier) o.AddComponent<ZiplamayiEngelle>();
        else
        {
            o.AddComponent(new AudioSource { Spatial = ObjectSounds.HazardReach });
            o.AddComponent(new SabitDiken { HasarMiktari = spec.Damage, HitSound = ObjectSounds.BladeHit });
        }
        // Looked up by kind, so a new kind needs an entry in this table besides its case above and
        // its sprite.
        MotionSound(o, engel, ObjectSounds.Obstacles[spec.Kind]);
    }

    /// <summary>A whine or rumble that loops beside the obstacle while the hero is near, or a stroke it plays at each beat of its motion.</summary>
    private void MotionSound(SceneObject o, SabitEngel engel, (string Clip, bool Loop) sound)
    {
        var clip = Hero.Profile.SoundClips.Find(scene.Runtime, sound.Clip);
        // The sound sits on a child of its own, so that culling the loop switches off the sound
        // and leaves the obstacle moving.
        var holder = o.CreateChild("Motion sound");
        // A loop is ambience and sits under the fight; a stroke is an event and speaks up.
        var source = holder.AddComponent(new AudioSource { Clip = clip, Loop = sound.Loop, PlayWhenEnabled = sound.Loop, Volume = sound.Loop ? 0.4f : 0.8f, Spatial = ObjectSounds.HazardReach });
        // A loop starts through PlayWhenEnabled once the cull switches it on. A stroke isn't
        // culled: it follows the obstacle's Stroke event, and stays silent if its clip wasn't
        // found.
        if (sound.Loop) Culled(holder);
        else engel.Stroke += () => { if (clip is not null) source.PlayOneShot(clip); };
    }

    private void Switch(SceneObject root, SwitchSpec spec)
    {
        // Gate needs four numbers: the x and y of its centre, then its width and height. The gate
        // is built before the plate because the plate's behaviour takes a reference to it.
        var gate = root.CreateChild("Gate", new Vector3(spec.Gate[0], spec.Gate[1], 0));
        gate.Layer = (int)GameLayer.Scenery;
        gate.AddComponent(new Body2D { Kind = BodyKind.Static });
        var size = new Vector2(spec.Gate[2], spec.Gate[3]);
        gate.AddComponent(new BoxCollider2D { Size = size });
        var bars = content.Sprite(Art + "gate");
        var look = Look(gate, bars, Vector2.Zero, SortLayers.Play, 285);
        // Stretches the bars to the gate's size: art of 1 by 2 on a gate of 1 by 3 gets scale 1 by
        // 1.5. The scale goes on the look, since the collider on the gate already has its full
        // size.
        look.Transform.LocalScale = size / bars.Size;

        var plate = root.CreateChild("Switch", At(spec.At, 0));
        plate.Layer = (int)GameLayer.Scenery;
        plate.AddComponent(new Body2D { Kind = BodyKind.Static });
        // Ramped sides, so that a crate pushed along the ground rides up onto the plate.
        plate.AddComponent(new PolygonCollider2D()).SetPoints([new(-0.95f, 0), new(-0.65f, 0.22f), new(0.65f, 0.22f), new(0.95f, 0)]);
        plate.AddComponent(new AudioSource { Spatial = ObjectSounds.HazardReach });
        Look(plate, content.Sprite(Art + "switch#Base"), Vector2.Zero, SortLayers.Play, 289);
        // The moving part is a child separate from the base, so its transform can be handed to
        // OyunIciAnahtar without the base or the collider.
        var top = Look(plate, content.Sprite(Art + "switch#Plate"), Vector2.Zero, SortLayers.Play, 288);
        plate.AddComponent(new OyunIciAnahtar { PasifizeOlacakObje = gate, Plate = top.Transform });
    }

    private void Crate(SceneObject root, float[] at)
    {
        // The level position marks the foot of the crate, so its centre is raised by half its
        // size: a crate at height 2 is created at 2.6.
        var crate = root.CreateChild("Crate", At(at, 0) + new Vector3(0, CrateSize / 2, 0));
        crate.Tag = ObjectTags.Fizik;
        crate.Layer = (int)GameLayer.SwitchPresser;
        crate.Transform.Interpolate = true;
        crate.AddComponent(new Body2D { Mass = 3, FixedRotation = true, LinearDrag = 0.5f });
        crate.AddComponent(new BoxCollider2D { Size = new Vector2(CrateSize), Friction = 0.6f });
        // Unlike the waterfall's roar, this loop isn't told to play when enabled; the source goes
        // to CrateScrape below.
        var scrape = crate.AddComponent(new AudioSource
        {
            Clip = Hero.Profile.SoundClips.Find(scene.Runtime, ObjectSounds.CrateScrape),
            Loop = true,
            Volume = 0.5f,
            Spatial = ObjectSounds.HazardReach,
        });
        crate.AddComponent(new CrateScrape { Source = scrape });
        Look(crate, content.Sprite(Art + "crate"), Vector2.Zero, SortLayers.Play, 292);
    }

    private void Chain(SceneObject root, ChainSpec spec)
    {
        var beam = root.CreateChild("Chain", At(spec.At, 0));
        beam.Layer = (int)GameLayer.Scenery;
        var anchor = beam.AddComponent(new Body2D { Kind = BodyKind.Static });
        // The links' sounds play from the beam, which outlives the link a shot breaks.
        beam.AddComponent(new AudioSource { Spatial = ObjectSounds.HazardReach });
        Look(beam, content.Sprite(Art + "chain-anchor"), Vector2.Zero, SortLayers.Play, 287);
        var linkArt = content.Sprite(Art + "chain-link");
        // Describes one link, with its origin at the top end: the collider and the sprite are
        // moved down by half a length, so the link hangs from 0 to -0.4. The joint gets no
        // connected body here; the template goes to LinkGenerator along with the beam's body as
        // anchor.
        var link = new Template("Link", o =>
        {
            o.Tag = ObjectTags.Chain;
            o.Layer = (int)GameLayer.ShotStopper;
            o.Transform.Interpolate = true;
            o.AddComponent(new Body2D { Mass = 0.4f, AngularDrag = 1.5f, LinearDrag = 0.3f });
            o.AddComponent(new BoxCollider2D { Size = new Vector2(0.16f, LinkLength), Offset = new Vector2(0, -LinkLength / 2) });
            o.AddComponent(new HingeJoint2D());
            o.AddComponent<Chain>();
            Look(o, linkArt, new Vector2(0, -LinkLength / 2), SortLayers.Play, 286);
        });
        // Five links reach 5 * 0.4 = 2 below the beam, and the weight's centre lies 0.55 lower, at
        // 2.55. Its box is 0.9 high, so its top is at 2.1, leaving the 0.1 that is passed on below
        // as weightDistance. Change the box, the 0.55 and that distance together.
        var weightAt = At(spec.At, 0) + new Vector3(0, -spec.Links * LinkLength - 0.55f, 0);
        var weight = root.CreateChild("Weight", weightAt);
        weight.Layer = (int)GameLayer.SwitchPresser2;
        weight.Transform.Interpolate = true;
        // Heavy and upright, so that once it drops it stays on the switch below rather than tipping or being shoved off.
        weight.AddComponent(new Body2D { Mass = 15, FixedRotation = true });
        weight.AddComponent(new BoxCollider2D { Size = new Vector2(0.9f, 0.9f), Friction = 0.7f });
        Look(weight, content.Sprite(Art + "weight"), Vector2.Zero, SortLayers.Play, 291);
        // Comes last because it needs the anchor, the link template and the weight, and its
        // spacing and link count must be those used to place the weight.
        beam.AddComponent(new LinkGenerator { rb = anchor, link = link, LinkSpacing = LinkLength, weight = weight, chainLength = spec.Links, weightDistance = 0.1f });
    }

    private void Waterfall(SceneObject root, WaterfallSpec spec)
    {
        // The level position marks the top of the fall, and the object sits halfway down: a fall 8
        // high at height 10 is centred at 6 and reaches from 10 down to 2.
        var fall = root.CreateChild("Waterfall", new Vector3(spec.At[0], spec.At[1] - spec.Height / 2, 0));
        var water = content.Sprite(Art + "waterfall");
        // A tile is as wide as the fall and keeps the sprite's proportions, so the water repeats
        // only downwards. Art of 2 by 3 on a fall 4 wide gives tiles of 4 by 6.
        fall.AddComponent(new TiledSprite
        {
            Sprite = water,
            Area = new RectF(-spec.Width / 2, -spec.Height / 2, spec.Width, spec.Height),
            TileSize = new Vector2(spec.Width, spec.Width * water.Size.Y / water.Size.X),
            SortingLayer = SortLayers.BehindPlay,
            SortingOrder = 40,
        });
        fall.AddComponent(new Waterfall { speed = spec.Speed });
        // The roar comes from the foot of the fall, where the water lands, and is full as far as the fall is wide.
        var roar = fall.CreateChild("Roar", new Vector3(0, -spec.Height / 2 + 1, 0));
        roar.AddComponent(new AudioSource
        {
            Clip = Hero.Profile.SoundClips.Find(scene.Runtime, ObjectSounds.Waterfall),
            Loop = true,
            PlayWhenEnabled = true,
            // Over the music but under the shots, at the foot of the fall.
            Volume = 0.45f,
            Spatial = ObjectSounds.HazardReach with { MinDistance = spec.Width / 2 + 3, MaxDistance = 30 },
        });
        Culled(roar);
        // Rate and radius both follow the width, so the foam is equally dense on any fall: one 4
        // wide gives off 40 puffs a second over a radius of 2.
        var foam = fall.CreateChild("Foam", new Vector3(0, -spec.Height / 2, 0));
        foam.AddComponent(new ParticleSystem
        {
            Sprite = content.Sprite("effects/smoke-puff"),
            Rate = 10 * spec.Width,
            SortingLayer = SortLayers.FrontOfPlay,
            SortingOrder = 1,
            Look = new ParticleLook
            {
                Lifetime = (0.6f, 1.2f),
                Speed = (0.8f, 2),
                Direction = 90,
                Spread = 120,
                Size = (0.7f, 1.8f),
                StartColor = Rgba.White.WithAlpha(0.75f),
                EndColor = Rgba.Hex("#d8f1fb").WithAlpha(0),
                Drag = 1.2f,
                Radius = spec.Width / 2,
            },
        });
        // Calls Cull directly, so unlike the roar the foam isn't switched off beforehand and stays
        // on until the cull decides otherwise.
        Cull<MiktarliOptimizasyonSahne>(foam);
    }

    private void Mover(SceneObject root, MoverSpec spec, string art)
    {
        var mover = root.CreateChild(spec.Sprite, At(spec.At, 0));
        var sprite = content.Sprite(art + spec.Sprite);
        // Without a tint the sprite is drawn in white, which leaves its own colours as they are.
        var tint = spec.Tint is { } hex ? Rgba.Hex(hex) : Rgba.White;
        // A drifting strip is one copy every 20 units, plus one to cover the stretch it slides in from.
        var copies = spec.Drift == 0 ? 1 : (int)MathF.Ceiling(spec.Width / background.Span) + 1;
        for (var i = 0; i < copies; i++)
        {
            // With several copies the row starts one span to the left, so four stand at -20, 0, 20
            // and 40. A lone copy stays at the mover's origin.
            var copy = mover.CreateChild("Look", new Vector3(i * background.Span - (copies > 1 ? background.Span : 0), 0, 0));
            copy.Transform.LocalScale = new Vector2(spec.Scale);
            copy.AddComponent(new SpriteRenderer { Sprite = sprite, SortingLayer = SortLayers.BehindPlay, SortingOrder = spec.Order, Color = tint });
        }
        // Drift and turn act on the parent, so the copies move as one. A mover may have both, and
        // with neither it stands still.
        if (spec.Drift != 0) mover.AddComponent(new background { scroolSpeed = spec.Drift });
        if (spec.Turn != 0) mover.AddComponent(new Ayhareketbackground { donmeHizi = spec.Turn });
    }

    /// <summary>A loop that starts off and sounds only once the hero comes near, so that the far ones take no voice from the near.</summary>
    private static void Culled(SceneObject loop)
    {
        // Switched off before it goes under the cull, so that it waits for the cull to turn it on.
        loop.SetActive(false);
        Cull<MiktarliOptimizasyonSahne>(loop);
    }

    /// <summary>Puts the object under a cull of the given kind, which keeps it on only while the hero is near.</summary>
    internal static SceneObject Cull<T>(SceneObject child) where T : DistanceCull, new()
    {
        // The holder takes the child's place under the same parent and at the same local position.
        // It stays on while the child is off, so the cull isn't switched off along with what it
        // controls. An object at the scene's root has no parent and throws.
        var holder = (child.Parent ?? throw new InvalidOperationException("A culled object needs a parent.")).CreateChild(child.Name + " cull", child.Transform.LocalPosition);
        holder.AddComponent<T>();
        child.Transform.SetParent(holder.Transform);
        return holder;
    }

    /// <summary>
    /// Puts the sprite on a child, so that it can be shifted, stretched or moved without touching
    /// the owner's collider; the gate and the switch plate rely on this.
    /// </summary>
    private static SpriteRenderer Look(SceneObject owner, TextureRegion sprite, Vector2 offset, int layer, int order)
    {
        var look = owner.CreateChild("Look", new Vector3(offset, 0));
        return look.AddComponent(new SpriteRenderer { Sprite = sprite, SortingLayer = layer, SortingOrder = order });
    }

    private Transform Point(SceneObject root, string name, float[] at) => root.CreateChild(name, At(at, 0)).Transform;

    /// <summary>
    /// Needs at least two numbers and ignores any after them.
    /// </summary>
    private static Vector3 At(float[] xy, float depth) => new(xy[0], xy[1], depth);
}
