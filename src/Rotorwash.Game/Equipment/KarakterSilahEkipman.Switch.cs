/*
 * Handles the switch button by equipping the weapon of slot secim, recording it through InHand and
 * moving secim on to another stored weapon. With all three stored the presses run melee,
 * two-handed, first, then melee again.
 */
using Rotorwash.Game.Hero.Weapons;

namespace Rotorwash.Game.Equipment;

/// <summary>The weapon switch: each press puts the next stored weapon in hand, skipping empty slots.</summary>
public sealed partial class KarakterSilahEkipman
{
    protected override void Update()
    {
        if (!SwitchPressed(out var hero)) return;
        hero.firearmfire?.FireFalseYap();
        switch (secim)
        {
            case MeleeSlot when HasMelee:
                hero.FirearmSpriteResetle();
                PutMeleeInHand();
                InHand(HandSlot.Melee);
                // With no other weapon stored, secim keeps its value and the next press equips
                // melee again.
                secim = HasTwoHanded ? TwoHandedSlot : HasFirst ? FirstSlot : secim;
                break;
            case FirstSlot when HasFirst:
                hero.ResetYakinSilahSprite();
                // The stored hand changes only if PutFirstInHand found the key that the bow flag
                // calls for.
                if (PutFirstInHand()) InHand(FirstIsBow ? HandSlot.Bow : HandSlot.FirstWeapon);
                secim = HasMelee ? MeleeSlot : HasTwoHanded ? TwoHandedSlot : secim;
                break;
            case TwoHandedSlot when HasTwoHanded:
                hero.ResetYakinSilahSprite();
                EquipFirearm2H(Stored(Shop.EquipmentKeys.IkinciSilah), Stored(Shop.EquipmentKeys.IkinciSilahTuru));
                InHand(HandSlot.TwoHandedFirearm);
                secim = HasFirst ? FirstSlot : HasMelee ? MeleeSlot : secim;
                break;
        }
    }
}
