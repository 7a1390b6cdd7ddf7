/*
 * Tests the survival mode's waves with a private Stage that puts the director over bare spawn
 * points. Building the stage places the first burst, Arrive starts the trickle of further enemies,
 * and ClearField destroys all enemies so that the wave ends and the counter moves on. The next
 * burst comes only after DalgaEkraniniKapatYeniDalgayaGec closes the wave screen, so the loops
 * over several waves repeat those two calls in that order. WaveTable and the wave label are
 * checked separately.
 */
using System.Numerics;
using Rotorwash.Engine.Scenes;
using Rotorwash.Game.Flow;
using Rotorwash.Game.Text;

namespace Rotorwash.Game.Tests.Flow;

public sealed class SurvivalTests
{
    /// <summary>The director alone over twelve spawn points and two crate spans, with bare objects for enemies and crates.</summary>
    private sealed class Stage
    {
        /// <summary>
        /// Lets the next stage on this thread shut down the previous runtime before starting its
        /// own.
        /// </summary>
        [ThreadStatic] private static Stage? _current;

        public Stage()
        {
            _current?.Host.Runtime.Shutdown();
            _current = this;
            Host = new TestHost(scene =>
            {
                Texts.Install(scene.Runtime, FlowStage.Content);
                Hero = scene.CreateObject("Hero").Transform;
                Hero.Position = new Vector3(-35, 24, 160);
                // The director is filled completely before it is added to the scene, since it
                // places enemies within the first frames.
                var director = new SonsuzMod { Karakter = Hero, karakter = Hero };
                for (var kind = 0; kind < 7; kind++) director.Dusmanlar.Add(new Template($"Enemy {kind}", _ => { }));
                director.IkmalOdunKutu = director.IkmalDemirKutu = new Template("Crate", _ => { });
                // Two groups along x: seven points from -60 to 12 in steps of 12, and five from 40
                // to 112 in steps of 18. The gap lets a test tell the sides apart by comparing x
                // with 30.
                for (var i = 0; i < 12; i++) director.SpawnKonumlari.Add(Point(scene, i < 7 ? -60 + i * 12 : 40 + (i - 7) * 18));
                director.IkmalSpawnSol.AddRange([Point(scene, -58), Point(scene, 26)]);
                director.IkmalSpawnSag.AddRange([Point(scene, 35), Point(scene, 124)]);
                Director = scene.CreateObject("Survival").AddComponent(director);
            });
            Host.Frames(2);
        }

        public TestHost Host { get; }
        public Transform Hero { get; private set; } = null!;
        public SonsuzMod Director { get; private set; } = null!;

        /// <summary>The hero arrives as the helicopter lets him down: the wave's trickle begins.</summary>
        public void Arrive()
        {
            // The flag is set before the routine starts, as the routine belongs to a hero who is
            // already on the ground.
            Director.KarakterAktifkenSpawnEt = true;
            Director.StartRoutine(Director.SpawnEnemy(4, Director.spawnolacakdussayisi, 2, 1.5f, 2.7f));
        }

        public void ClearField()
        {
            // Works on a copy, because the director drops destroyed enemies from the list itself.
            foreach (var enemy in Director.OlusturulanDusmanlar.ToArray()) enemy.Object.Destroy();
            // Removed at the frame's end, dropped from the list the next, and the wave ends in the one after.
            Host.Frames(3);
        }

        private static Transform Point(Scene scene, float x)
        {
            var point = scene.CreateObject("Point").Transform;
            point.Position = new Vector3(x, 24, 200);
            return point;
        }
    }

    [Fact]
    public void The_first_burst_places_five_on_the_insertion_side_and_the_trickle_runs_to_the_total_plus_one()
    {
        var stage = new Stage();
        var director = stage.Director;
        Assert.Equal(5, director.OlusturulanDusmanlar.Count);
        // Below 30 lie only the seven points of the first group, the hero's side.
        Assert.All(director.OlusturulanDusmanlar, e => Assert.True(e.Position.X < 30));
        Assert.InRange(director.spawnolacakdussayisi, 6, 8);

        stage.Arrive();
        stage.Host.WaitUntil(() => director.birkezgir && director.dusmansayisi > director.spawnolacakdussayisi, timeoutSeconds: 40);
        // The extra seconds give a surplus enemy time to appear before the count is checked.
        stage.Host.Seconds(3);
        // A drawn total of 6 therefore ends with 7 enemies, and one of 8 with 9. The wave stays at
        // 1 because nobody was killed.
        Assert.Equal(director.spawnolacakdussayisi + 1, director.OlusturulanDusmanlar.Count);
        Assert.Equal(1, director.DalgaCount);
    }

    [Fact]
    public void A_cleared_wave_ends_once_even_with_a_trickle_still_waiting_and_its_screen_button_works()
    {
        var stage = new Stage();
        var director = stage.Director;
        stage.Arrive();
        stage.Host.Frames(2);
        // Five from the burst and the first of the trickle, which comes at once and leaves the
        // routine waiting for its next turn.
        Assert.Equal(6, director.OlusturulanDusmanlar.Count);
        stage.ClearField();
        // The counter moves when the wave ends, before the screen button is pressed.
        Assert.Equal(2, director.DalgaCount);
        Assert.Equal(1, director.WavesEnded);

        // The trickle that was waiting wakes into an empty field; the wave must not end again.
        stage.Host.Seconds(4);
        Assert.Equal(1, director.WavesEnded);
        Assert.Equal(2, director.DalgaCount);
        Assert.True(director.birkerelikgir);

        director.DalgaEkraniniKapatYeniDalgayaGec();
        stage.Host.Frames(2);
        // The burst of wave 2 has one enemy more than the first wave's five. No trickle has been
        // started for it, so six is the whole field.
        Assert.Equal(6, director.OlusturulanDusmanlar.Count);
        Assert.Equal(SonsuzMod.ParkingPoint, stage.Hero.Position);
    }

    [Fact]
    public void Each_new_wave_raises_the_counts_and_the_table_grows_tiers_crates_and_sides()
    {
        var stage = new Stage();
        var director = stage.Director;
        // The starting total is drawn at random between 6 and 8, so the growth is measured from
        // the value actually drawn.
        var total = director.spawnolacakdussayisi;
        for (var wave = 2; wave <= 8; wave++)
        {
            stage.ClearField();
            director.DalgaEkraniniKapatYeniDalgayaGec();
            stage.Host.Frames(2);
            Assert.Equal(wave, director.DalgaCount);
            // The burst grows by one each wave: 6 in wave 2, up to 12 in wave 8.
            Assert.Equal(4 + wave, director.OlusturulanDusmanlar.Count);
        }
        // Seven new waves at two enemies each give 14.
        Assert.Equal(total + 14, director.spawnolacakdussayisi);
        Assert.Equal(3, director.enemykacinciseviye);
        Assert.True(director.ikmalikitaraftadami);
        Assert.Equal(7, director.toplamikmalsayisi);
        Assert.False(director.kameraengelikapat);
        // The shortest wait falls by 0.03 with each new wave: 1.7 - 0.21 = 1.49 in wave 8,
        // compared to three decimals to allow for float error.
        Assert.Equal(1.7f - 7 * 0.03f, director.minenemyspawntime, 3);
    }

    [Fact]
    public void A_burst_keeps_off_the_spot_the_hero_comes_back_to()
    {
        var stage = new Stage();
        var director = stage.Director;
        // He ends every wave standing on a spawn point, on his own side and then on the open map.
        for (var wave = 2; wave <= 9; wave++)
        {
            // Set anew in each turn, because the hero is moved to the parking point between waves.
            // The x of -36 is exactly the third spawn point, which the burst would otherwise be
            // free to use.
            stage.Hero.Position = new Vector3(-36, 24, 160);
            stage.ClearField();
            director.DalgaEkraniniKapatYeniDalgayaGec();
            stage.Host.Frames(2);
            Assert.Equal(wave, director.DalgaCount);
            // Adding 36 gives the distance along x from the hero's spot at -36. Only x matters, as
            // the spawn points share their other coordinates.
            Assert.All(director.OlusturulanDusmanlar, e =>
                Assert.True(MathF.Abs(e.Position.X + 36) >= SonsuzMod.ReviveClearance, $"wave {wave} placed an enemy at {e.Position.X} on the hero's spot"));
        }
    }

    [Theory]
    [InlineData(7, 4, 3)]
    [InlineData(15, 28, 3)]
    [InlineData(20, 38, 4)]
    [InlineData(25, 53, 5)]
    [InlineData(30, 63, 6)]
    [InlineData(40, 78, 6)]
    public void The_wave_table_gives_the_crates_and_tier_of_each_wave(int wave, int crates, int tier)
    {
        // Replays the table from wave 2, starting with four crates and tier 0. Crates add up,
        // while a tier replaces the one before.
        var (drop, reached) = (4, 0);
        for (var n = 2; n <= wave; n++)
        {
            var change = WaveTable.For(n);
            drop += change.MoreCrates;
            // A wave without a tier of its own gives null and keeps the tier reached so far; waves
            // 30 and 40 both end on 6 this way.
            reached = change.Tier ?? reached;
        }
        Assert.Equal(crates, drop);
        Assert.Equal(tier, reached);
    }

    [Theory]
    [InlineData(1, "Dalga 1")]
    [InlineData(3, "Welle 1")]
    [InlineData(5, "Onda 1")]
    [InlineData(7, "Wave 1")]
    [InlineData(9, "Wave 1")]
    public void The_wave_label_speaks_the_interface_language(int language, string label)
    {
        var stage = new Stage();
        stage.Host.Store.SetInt(LanguageKeys.Oyundili, language);
        // The director was built before the language was stored. Switching it off and on makes it
        // read the setting again.
        stage.Director.Enabled = false;
        stage.Director.Enabled = true;
        var text = stage.Host.Scene.CreateObject("Label").AddComponent(new Engine.Ui.UiLabel());
        stage.Director.DalgaText = text;
        stage.Host.Frames(1);
        Assert.Equal(label, text.Text);
    }
}
