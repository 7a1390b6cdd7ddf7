// Stand-ins for members that other parts of the game own; removed when those parts arrive.
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Scenes;

namespace Rotorwash.Game.Hero
{
    public partial class KarakterHealth : Component
    {
        public static KarakterHealth? karakterHealth => Single<KarakterHealth>.Instance;

        public float Health { get; set; } = 100;

        public void CanEkle(float value) => Health = Math.Min(100, Health + value);

        protected override void Start() => Single<KarakterHealth>.Instance = this;
    }
}

namespace Rotorwash.Game.Hero.Profile
{
    public partial class OyuncuBilgiler : Component
    {
        public static OyuncuBilgiler? oyuncubilgisi => Single<OyuncuBilgiler>.Instance;

        public int Coins { get; set; }
        public int Diamond { get; set; }

        public void CoinsEkle(int deger)
        {
            Coins += deger;
            Store.SetInt("Coins", Coins);
            Store.Save();
        }

        public void DiamondsEkle(int deger)
        {
            Diamond += deger;
            Store.SetInt("Diamond", Diamond);
            Store.Save();
        }

        protected override void Start()
        {
            Coins = Store.GetInt("Coins");
            Diamond = Store.GetInt("Diamond");
            Single<OyuncuBilgiler>.Instance = this;
        }
    }

    public partial class MermiScript : Component
    {
        public List<TextureRegion> MermiSprite { get; set; } = [];
        public Template? Mermiefekt { get; set; }
    }
}

namespace Rotorwash.Game.Hero.Weapons
{
    public partial class BlokEnemy : Component;
}
