using Rotorwash.Engine.Physics;

namespace Rotorwash.Game;

/// <summary>The physics layers of the game; some numbers are fixed because the game's rules name them.</summary>
public enum GameLayer
{
    Default = 0,
    /// <summary>The hero's body, which walks and stands.</summary>
    Hero = 8,
    /// <summary>The hero's own shots.</summary>
    HeroShot = 9,
    Enemy = 10,
    /// <summary>A captive's body and her safe zone: she stands on the ground and takes enemy bullets, but walks through the hero and the orcs.</summary>
    Captive = 11,
    /// <summary>The links of a rope and the net under them: links pass through each other and the net, which only the weight sets off.</summary>
    Rope = 12,
    /// <summary>Ground, walls and props; it bursts enemy bullets.</summary>
    Scenery = 13,
    /// <summary>Platforms that enemies climb onto by jumping.</summary>
    Platform = 14,
    SwitchPresser = 15,
    EnemyHeavy = 17,
    /// <summary>The hero's collider that enemy bullets hurt.</summary>
    HeroHitBox = 18,
    /// <summary>Bodies that stop the hero's shots on contact, besides enemy bullets.</summary>
    ShotStopper = 21,
    SwitchPresser2 = 25,
    EnemyMonster = 26,
    EnemyBullet = 28,
    Pickup = 30,
    /// <summary>Trigger zones that only the hero's body enters, such as goals; shots pass through them.</summary>
    Zone = 31,
}

/// <summary>Which layers meet: the one collision table of the game.</summary>
public static class GameLayers
{
    public static int Mask(params GameLayer[] layers) => CollisionTable.Mask([.. layers.Select(l => (int)l)]);

    /// <summary>Sets a scene's world to the game's table.</summary>
    public static void Apply(CollisionTable table)
    {
        // The hero walks through enemies and pickups; only his hit box feels enemy blows and bullets.
        Ignore(table, GameLayer.Hero, GameLayer.Enemy, GameLayer.EnemyHeavy, GameLayer.EnemyMonster, GameLayer.EnemyBullet, GameLayer.HeroShot, GameLayer.Pickup);
        Ignore(table, GameLayer.HeroHitBox, GameLayer.Scenery, GameLayer.HeroShot, GameLayer.Pickup);
        Ignore(table, GameLayer.HeroShot, GameLayer.HeroShot, GameLayer.EnemyBullet, GameLayer.Pickup);
        Ignore(table, GameLayer.EnemyBullet, GameLayer.EnemyBullet, GameLayer.Enemy, GameLayer.EnemyHeavy, GameLayer.EnemyMonster, GameLayer.Pickup);
        Ignore(table, GameLayer.Pickup, GameLayer.Pickup, GameLayer.Enemy, GameLayer.EnemyHeavy, GameLayer.EnemyMonster);
        Ignore(table, GameLayer.Rope, GameLayer.Rope);
        // Captives meet each other and their safe zones, which stand on their layer, and nothing else that walks.
        Ignore(table, GameLayer.Captive, GameLayer.Hero, GameLayer.HeroShot, GameLayer.Enemy, GameLayer.EnemyHeavy, GameLayer.EnemyMonster, GameLayer.Pickup);
        Ignore(table, GameLayer.Zone, [.. Enum.GetValues<GameLayer>().Where(l => l != GameLayer.Hero)]);
    }

    private static void Ignore(CollisionTable table, GameLayer layer, params GameLayer[] others)
    {
        foreach (var other in others) table.Set((int)layer, (int)other, false);
    }
}
