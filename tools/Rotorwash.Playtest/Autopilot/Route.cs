using Rotorwash.Engine.Storage;
using Rotorwash.Game;
using Rotorwash.Game.Equipment;
using Rotorwash.Game.Hero.Profile;
using Rotorwash.Game.Shop;
using Rotorwash.Game.Shop.Catalogue;

namespace Rotorwash.Playtest.Autopilot;

/// <summary>A point of the route: walk to x, maybe jumping on the way, and maybe wait there until a group is beaten.</summary>
internal sealed class Waypoint
{
    public float X { get; set; }
    /// <summary>Jump as he comes within a step of x: a wall or a crate stands there.</summary>
    public bool Jump { get; set; }
    /// <summary>Hunt this enemy group, counted from 0, until it is empty before going on.</summary>
    public int? Clear { get; set; }
    /// <summary>Before hunting, hold the ground here this many seconds and let the group come, one at a time.</summary>
    public float Hold { get; set; }
    /// <summary>How far from the stop he goes after the hunted group; the rest he meets at a later stop. Chasing stragglers much farther would arm the next group.</summary>
    public float Range { get; set; } = 30;
    /// <summary>Stay here, fighting what comes, until the freed captive has reached her safe zone or fallen.</summary>
    public bool Captive { get; set; }
    /// <summary>From here on he keeps above this height: standing lower, a missed jump or a blow having dropped him, he climbs again from <see cref="Retry"/>.</summary>
    public float? Above { get; set; }
    /// <summary>The waypoint, counted from 0, where the climb to <see cref="Above"/> starts again.</summary>
    public int? Retry { get; set; }
    /// <summary>While he makes for this stop, whether the level has floors over one another here; the route's choice when not given.</summary>
    public bool? Floors { get; set; }
}

/// <summary>What a player could own when he reaches the level: items bought in the shop, by name, and money.</summary>
internal sealed class Profile
{
    public string? Melee { get; set; }
    public string? Armour { get; set; }
    public string? Helmet { get; set; }
    public string? Glasses { get; set; }
    public string? Mask { get; set; }
    /// <summary>The one-handed firearm and the two-handed one, by their shop names.</summary>
    public string? Pistol { get; set; }
    public string? TwoHanded { get; set; }
    /// <summary>Rounds owned, by ammunition kind.</summary>
    public Dictionary<AmmoKind, int> Rounds { get; set; } = [];
    /// <summary>What he holds at the drop-off; the melee weapon when not given.</summary>
    public HandSlot? Hand { get; set; }
    /// <summary>The upgrade level of every item, 0 as bought to 3.</summary>
    public int Level { get; set; }
    public int Coins { get; set; }
    public int Diamonds { get; set; }

    /// <summary>The same outfit with no firearm and no rounds: a player who fights with the blade alone.</summary>
    public Profile MeleeOnly()
    {
        var blade = (Profile)MemberwiseClone();
        (blade.Pistol, blade.TwoHanded, blade.Rounds, blade.Hand) = (null, null, [], HandSlot.Melee);
        return blade;
    }

    /// <summary>Writes the items as bought, upgraded and equipped, with their bonuses, and the melee weapon in hand.</summary>
    public void WriteTo(SaveStore store, ShopCatalogue shop, string file)
    {
        foreach (var (slot, name) in new[] { (EquipmentSlot.Melee, Melee), (EquipmentSlot.Armor, Armour), (EquipmentSlot.Helmet, Helmet), (EquipmentSlot.Glasses, Glasses), (EquipmentSlot.Mask, Mask),
            (EquipmentSlot.FirstWeapon, Pistol), (EquipmentSlot.SecondWeapon, TwoHanded) })
        {
            if (name is null) continue;
            var record = shop.Page(slot).FirstOrDefault(r => r.isim == name)
                ?? throw new ContentFileException(file, 0, $"the shop has no {slot} named '{name}'");
            EquipmentKeys.MarkBought(store, record);
            if (Level > 0) store.SetInt(EquipmentKeys.UpgradeLevel(record.upid), Math.Min(Level, 3));
            EquipmentKeys.WriteEquipped(store, record);
            if (record is WearableRecord worn) EquipmentKeys.WriteBonuses(store, worn);
            if (record is Yakind melee) EquipmentKeys.WriteMeleeBonus(store, melee);
            if (record is FirearmRecord gun) EquipmentKeys.WriteFirearmLevel(store, gun, Math.Min(Level, 3));
        }
        if ((Hand ?? (Melee is null ? (HandSlot?)null : HandSlot.Melee)) is { } hand) store.SetInt(OutfitKeys.ElimdekiSilah, (int)hand);
        foreach (var (kind, rounds) in Rounds) store.SetInt(AmmoKinds.Of(kind).StockKey, rounds);
        store.SetInt(Game.Hero.Profile.WalletKeys.Coins, Coins);
        store.SetInt(Game.Hero.Profile.WalletKeys.Diamond, Diamonds);
    }
}

/// <summary>How the autopilot plays one story level: the save it starts from, the buttons of the opening and the way through.</summary>
internal sealed class Route
{
    public int Level { get; set; }
    public Profile Profile { get; set; } = new();
    /// <summary>The buttons pressed, in order, before the drop-off.</summary>
    public List<string> Opening { get; set; } = [];
    public List<Waypoint> Waypoints { get; set; } = [];
    /// <summary>Game seconds after which the run counts as stuck.</summary>
    public float Limit { get; set; } = 480;
    /// <summary>He steps back from a blow on its way, as against tougher orcs and heavies.</summary>
    public bool Dodge { get; set; }
    /// <summary>With a gun in hand he takes the blade against a foe pressed up against him, and the gun again once he has room.</summary>
    public bool BladeUpClose { get; set; }
    /// <summary>The level has floors over one another: a hunted enemy on another floor is left until the route gets there.</summary>
    public bool Floors { get; set; }
    /// <summary>A heavy orc who turns his back and runs off is let come back rather than run after, as where a chase
    /// along a long floor would only take him through the next group's ground.</summary>
    public bool LetHeaviesComeBack { get; set; }
    /// <summary>Dodging, he watches every enemy near him, not only the one he fights, and gives a heavy's club a wider berth.</summary>
    public bool Wary { get; set; }
    /// <summary>He keeps the gun for the monsters, who shoot from afar and burst at close quarters, and meets the orcs with the blade.</summary>
    public bool GunForMonsters { get; set; }
    /// <summary>With the blade he meets a monster at the end of his swing, beyond the reach of its burst, rather than walking
    /// into it, and steps back, holding his swing, from one that comes nearer.</summary>
    public bool SwingAtMonstersFromAfar { get; set; }
    /// <summary>In a fight he keeps off spikes and out of a moving obstacle's path, stepping clear of one that comes down
    /// where he stands; on his way he jumps a rolling obstacle that comes at him, rather than wait for it to park.</summary>
    public bool MindHazards { get; set; }

    /// <summary>With the blade in hand he jumps a monster that runs in on him, so that its burst flies under his feet.</summary>
    public bool JumpBursts { get; set; }

    public static string FileOf(int level) => Path.Combine(AppContext.BaseDirectory, "routes", $"level-{level}.yaml");

    public static bool Exists(int level) => File.Exists(FileOf(level));

    public static Route Load(int level)
    {
        var path = FileOf(level);
        var name = Path.GetFileName(path);
        if (!File.Exists(path)) throw new FileNotFoundException($"there is no route for level {level} ({name}).");
        var text = File.ReadAllText(path);
        var route = ContentYaml.Read<Route>(text, name);
        if (route.Level != level) throw new ContentFileException(name, ContentYaml.LineOf(text, "level:"), $"the route is for level {route.Level}");
        if (route.Waypoints.Count == 0) throw new ContentFileException(name, ContentYaml.LineOf(text, "waypoints:"), "the route has no waypoints");
        for (var i = 0; i < route.Waypoints.Count; i++)
            if (route.Waypoints[i] is var point && (point.Above is null ? point.Retry is not null : point.Retry is not int from || from >= i))
                throw new ContentFileException(name, ContentYaml.LineOf(text, "waypoints:"), $"waypoint {i} needs both a height to stay above and an earlier waypoint to climb again from");
        return route;
    }
}
