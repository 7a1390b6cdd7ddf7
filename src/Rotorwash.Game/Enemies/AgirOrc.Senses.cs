/*
 * Gives the heavy orc its sight, wall and ground tests, and the summoning routine. The tests cast
 * rays from named probe points and store nothing, so each call reflects the present scene; the
 * physics step uses them to choose between guarding, fighting, turning and jumping. The summoning
 * is started from the guard and runs on over several waits.
 */
using System.Numerics;
using Rotorwash.Engine.Audio;
using Rotorwash.Engine.Scenes;

namespace Rotorwash.Game.Enemies;

public sealed partial class AgirOrc
{
    private const string Head = "AgirOrckafa", BulletProbe = "AgirOrckafaustcapraz", Foot = "AgirOrcayak", Waist = "AgirOrcbel";
    /// <summary>Offset of the platform ray's origin from the waist, in the world.</summary>
    public Vector3 ekvektor { get; set; } = new(0.58f, 0, 0);
    /// <summary>Offset taken off the bullet ray's origin, in the world.</summary>
    public Vector3 cikar { get; set; } = new(0, 0.63f, 0);

    /// <summary>Monster templates to summon; the first four are drawn from.</summary>
    public List<Template> TekGozCanavarTuru { get; } = [];
    public Template? OfkeEfekti { get; set; }
    public Template? SpawnEfekti { get; set; }
    public AudioClip? gruntsesi { get; set; }
    /// <summary>The overhead canvas that holds the rage effect.</summary>
    public SceneObject? AgirOrcCanvas { get; set; }

    private float Sight => Kind.SightOf("front");

    /// <summary>
    /// In these directions negative X is ahead of the orc and positive X behind it.
    /// </summary>
    public bool KarakteriGordumMu() => Any(Head, Sight, new(-1, -0.3f), new(-1, 0.2f), new(-1, 0));
    public bool KarakteriArkamdaGordumMu() => Any(Head, Sight, new(1, -0.16f), new(1, 0.16f));
    /// <summary>
    /// The armed orc's far reach; with fists the next test's 3.6 applies.
    /// </summary>
    public bool KarakterUzakSaldiriAlanimdami() => Any(Head, 5.5f, new(-1, 0), new(-1, -0.15f));
    public bool KarakterUzakSaldiriAlanimdamiYumruk() => Any(Head, 3.6f, new(-1, 0), new(-1, -0.15f));
    public bool KarakterYakinSaldiriAlanimdami() => Near(3, 4);
    public bool KarakterYakinSaldiriAlanimdami2() => Near(2.85f, 3.85f);

    /// <summary>One of the hero's shots coming at the head.</summary>
    public bool DusmanMermisiGordunmu()
    {
        var probe = Probe(BulletProbe);
        // The offset is subtracted, so the default starts the ray 0.63 below the probe.
        return SeesBullet(probe.Position2 - new Vector2(cikar.X, cikar.Y), LocalRay(probe, new(-1, -0.75f)), 4);
    }

    public bool KafaDuvarGordunmu() => Hits(Head, Facing, 3.15f, zeminlayer);
    public bool BelDuvaraGordumu() => Hits(Waist, Facing, 3, zeminlayer);
    /// <summary>
    /// The offset isn't mirrored with the facing: by default the ray starts 0.58 towards positive X
    /// either way.
    /// </summary>
    public bool TekTipDuvarIcindemiyim() =>
        Cast(Probe(Waist).Position2 + new Vector2(ekvektor.X, ekvektor.Y), Facing, 1.959f, teklizeminlayer).Hit;
    public bool Yerdemiyim() => Hits(Foot, Down, 0.6f, zeminlayer);

    /// <summary>
    /// Two shallow rays share one length; the steeper downward ray gets its own, longer in both
    /// callers.
    /// </summary>
    private bool Near(float straight, float low) =>
        SeesHero(Head, new(-1, 0.2f), straight, tagged: false) || SeesHero(Head, new(-1, -0.2f), straight, tagged: false)
        || SeesHero(Head, new(-1, -0.58f), low, tagged: false);

    private bool Any(string probe, float length, params ReadOnlySpan<Vector2> directions)
    {
        foreach (var direction in directions)
            if (SeesHero(probe, direction, length, tagged: false)) return true;
        return false;
    }

    /// <summary>Summons two monsters beside itself, with a grunt and a burst of rage.</summary>
    public IEnumerator<Wait?> DusmanBasma()
    {
        // Raises the bar for the next summon. From 3, the fifth counted guard step summons, as the
        // count must first reach 4; afterwards it takes the sixth.
        DefenseAdet++;
        var head = Probe(Head).Position;
        if (OfkeEfekti is not null) Scene.Spawn(OfkeEfekti, head, AgirOrcCanvas);
        Play(gruntsesi, 1);
        yield return Wait.Seconds(0.5f);
        // Read after the wait, so the points surround where the orc stands now, not where it
        // grunted.
        var own = Transform.Position;
        // Drawn once and used by both loops, so each monster appears where its effect played. The
        // draws are separate and may coincide.
        var points = new[] { own + new Vector3(Random.Range(-6, 6), 0.5f, 0), own + new Vector3(Random.Range(-6, 6), 0.5f, 0) };
        foreach (var point in points)
            if (SpawnEfekti is not null) Scene.Spawn(SpawnEfekti, point with { Z = own.Z + 180 });
        yield return Wait.Seconds(0.75f);
        // The smaller of 4 and the list's size bounds the draw: six templates use indexes 0 to 3,
        // two use 0 and 1. An empty list summons nothing, though the effects still play.
        foreach (var point in points)
            if (TekGozCanavarTuru.Count > 0) Scene.Spawn(TekGozCanavarTuru[Random.Range(0, Math.Min(4, TekGozCanavarTuru.Count))], point with { Z = own.Z + 180 });
    }
}
