using System.Numerics;
using Rotorwash.Engine.Camera;
using Rotorwash.Engine.Motion;
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Ui;

namespace Rotorwash.Game.Flow;

/// <summary>The camera tour before each wave, the revive that follows it, and the pointer to the last few enemies.</summary>
public sealed partial class SonsuzMod
{
    /// <summary>How far inside the screen's edges the pointer stays, in virtual pixels.</summary>
    public const float PointerMargin = 80;

    /// <summary>The pointer's rectangle, on a canvas laid out from the screen's top left.</summary>
    public UiRect? pointerRectTransform { get; set; }
    public UiImage? pointerImage { get; private set; }
    public bool tekseferlik { get; private set; } = true;
    public bool teksefergirdolasmabitir { get; private set; } = true;
    public bool lockedToDusman { get; private set; }

    private static FollowCamera? Camera(Scene scene) => FollowCamera.Main(scene);

    /// <summary>Loads the tour points: 0 the left side's, 1 the right side's, any other value all seven ("assign the map tour's transforms").</summary>
    public void HaritaGeziciKameraTransformAta(int solsaghepsi012)
    {
        if (Camera(Scene)?.Tour is not { } tour) return;
        var points = solsaghepsi012 switch
        {
            0 => KameraHaritaBolgeleri.Take(4),
            1 => KameraHaritaBolgeleri.Skip(4).Take(3),
            _ => KameraHaritaBolgeleri.Take(7),
        };
        if (solsaghepsi012 is not (0 or 1))
            foreach (var point in KameraHaritaBolgeleri.Take(7)) tour.Remove(point);
        foreach (var point in points) tour.Add(new TourPoint(point, EaseIn: 0.63f, Hold: 0.7f, Zoom: 0.57f, Ease: Ease.CubicOut));
    }

    /// <summary>Waits a moment, then plays the tour ("wait a little, then tour").</summary>
    public IEnumerator<Wait?> BirazcikBekleOyleDolas()
    {
        yield return Wait.Seconds(1.5f);
        Camera(Scene)?.Tour.Play();
    }

    /// <summary>The tour's start: the backdrop widens, the skip button shows and the controls go ("set up the camera controller").</summary>
    public void KameraControllerAyariBaslat()
    {
        if (KameraBG is not null) KameraBG.LocalScale = new Vector2(2.5f, 2);
        KameraDolasmaGecBut?.SetActive(true);
        KarakterStats?.SetActive(false);
        ReleaseFire();
        ControllerAnim?.SetActive(false);
    }

    /// <summary>The tour's end (0) or its skip (2): the insertion at wave 1, the revive and the trickle from wave 2 on ("close the camera controller").</summary>
    public void KameraControllerAyariKapat(int oyunbasiicin)
    {
        if (oyunbasiicin == 0) HelikopterKarakterAktifEtDalgaMod();
        if (DalgaCount >= 2 && teksefergir) ReviveHero();
        KameraDolasmaGecBut?.SetActive(false);
        if (KameraBG is not null) KameraBG.LocalScale = new Vector2(1.5f, 1);
    }

    private void ReviveHero()
    {
        if (Revive is not null) sescal?.PlayOneShot(Revive);
        Camera(Scene)?.Targets.Add(Karakter, 1, 1, 0, new Vector2(0, 2.02f));
        Karakter.Position = krktrensonkonum;
        if (YenidenDogumEffekt is not null) Scene.Spawn(YenidenDogumEffekt, KarakterCanvas?.Position ?? karakter.Position, karakter.Object);
        ControllerAnim?.SetActive(true);
        KameraBloodEfekt?.SetActive(true);
        KarakterStats?.SetActive(true);
        KarakterAktifkenSpawnEt = true;
        StartRoutine(SpawnEnemy(direkoluscakenemycnt, spawnolacakdussayisi, enemykacinciseviye, minenemyspawntime, maxenemyspawntime));
        teksefergir = false;
    }

    /// <summary>The skip button ("end the map tour").</summary>
    public void KameraHaritaDolasmaBitir()
    {
        if (!teksefergirdolasmabitir) return;
        Camera(Scene)?.Tour.Stop();
        if (DalgaCount > 1) KameraControllerAyariKapat(2);
        teksefergirdolasmabitir = false;
    }

    /// <summary>Starts the insertion flight, once ("activate the hero by helicopter, wave mode").</summary>
    public void HelikopterKarakterAktifEtDalgaMod()
    {
        if (!tekseferlik) return;
        helikopterses?.SetActive(true);
        if (HelikopterScript is not null) HelikopterScript.asama = 1;
        tekseferlik = false;
    }

    /// <summary>Locks the pointer on one enemy until it is gone ("lock on the enemy").</summary>
    public IEnumerator<Wait?> dusmanaKilitlen(Transform kilit)
    {
        lockedToDusman = true;
        pointerRectTransform?.Object.SetActive(true);
        while (true)
        {
            if (!kilit.Object.IsAlive)
            {
                lockedToDusman = false;
                pointerRectTransform?.Object.SetActive(false);
                yield break;
            }
            if (Camera(Scene) is { } camera && pointerRectTransform is not null)
            {
                var p = camera.View.ToScreen(kilit.Position2);
                var size = DrawList.ScreenSize;
                var outside = p.X <= PointerMargin || p.X >= size.X - PointerMargin || p.Y <= PointerMargin || p.Y >= size.Y - PointerMargin;
                if (pointerImage is not null) pointerImage.Enabled = outside;
                if (outside)
                {
                    RotatePointerTowardsTargetPosition(kilit.Position);
                    pointerRectTransform.AnchoredPosition = Vector2.Clamp(p, new Vector2(PointerMargin), size - new Vector2(PointerMargin));
                }
            }
            yield return Wait.Frames(1);
        }
    }

    /// <summary>Turns the pointer toward the enemy, seen from the camera, in whole degrees.</summary>
    public void RotatePointerTowardsTargetPosition(Vector3 kilit)
    {
        if (Camera(Scene) is not { } camera || pointerRectTransform is null) return;
        var toward = new Vector2(kilit.X, kilit.Y) - camera.View.Center;
        var angle = MathF.Atan2(toward.Y, toward.X) * 180 / MathF.PI;
        if (angle < 0) angle += 360;
        // The interface turns clockwise on a screen whose y runs down.
        pointerRectTransform.Rotation = -MathF.Round(angle);
    }
}
