/*
 * Checks the hero's sprites: the face with its expressions, hair under a helmet, body pieces
 * matched by name, and the animator's weapon state. A chosen face part belongs to the default
 * expression, so other expressions hide it and going back shows it again. Equipping anything
 * applies the whole rig anew, and several tests use that to prove that a choice lasts. Faults in
 * the expressions are read from the log, as they do not throw.
 */
using Rotorwash.Engine.Rendering;
using Rotorwash.Game.Hero;

namespace Rotorwash.Game.Tests.Hero;

public sealed class RigTests
{
    private static TextureRegion Art(string name) => HeroStage.Content.Sprite(name);

    [Fact]
    public void The_chosen_face_and_beard_survive_a_re_apply_and_a_change_of_expression()
    {
        var stage = new HeroStage();
        var hero = stage.Hero;
        var brows = Art("hero/faces#EyebrowsAngry");
        var mouth = Art("hero/faces#MouthDead");
        var beard = Art("hero/hero#Mouth");
        hero.SetEyebrow(brows);
        hero.SetMouth(mouth);
        hero.SetBeard(beard);

        // Both calls apply the rig again without touching the face, so a choice kept only in the
        // renderers would be lost here.
        hero.EquipGlasses(null);
        hero.FirearmSpriteResetle();
        Assert.Same(brows, hero.EyebrowsRenderer!.Sprite);
        Assert.Same(mouth, hero.MouthRenderer!.Sprite);
        Assert.Same(beard, hero.BeardRenderer!.Sprite);

        hero.SetExpression(HeroExpression.Dead);
        Assert.Equal("hero/faces#MouthDead", hero.MouthRenderer.Sprite!.Name);
        Assert.Equal("hero/faces#EyesDead", hero.EyesRenderer!.Sprite!.Name);
        // The dead face has no eyebrows of its own: the first expression's stand in.
        Assert.Equal("hero/hero#Eyebrows", hero.EyebrowsRenderer.Sprite!.Name);

        hero.SetExpression(HeroExpression.Default);
        Assert.Same(brows, hero.EyebrowsRenderer.Sprite);
        Assert.Same(mouth, hero.MouthRenderer.Sprite);
        // Eyes were never chosen, so the default expression brings back its own and nothing is
        // left of the dead ones.
        Assert.Equal("hero/hero#Eyes", hero.EyesRenderer.Sprite!.Name);
    }

    [Fact]
    public void A_face_chosen_while_angry_waits_for_the_default_expression()
    {
        var stage = new HeroStage();
        var hero = stage.Hero;
        hero.SetExpression(HeroExpression.Angry);
        var eyes = Art("hero/faces#EyesDead");
        hero.SetEyes(eyes);
        // The new eyes are stored but not shown while he is angry.
        Assert.Equal("hero/faces#EyesAngry", hero.EyesRenderer!.Sprite!.Name);
        hero.SetExpression(HeroExpression.Default);
        Assert.Same(eyes, hero.EyesRenderer.Sprite);
    }

    [Theory]
    [InlineData("hero/hero#Helmet", true)]
    [InlineData("hero/hero#Helmet [FullHair]", false)]
    [InlineData(null, false)]
    public void A_helmet_cuts_the_hair_unless_it_leaves_it_whole_or_there_is_none(string? helmet, bool cut)
    {
        var stage = new HeroStage();
        var hero = stage.Hero;
        hero.HairMask = new SpriteMask();
        // The copy has the same picture under another name, so only the "[FullHair]" note in the
        // name can make the difference. The hair is cut when its renderer has a mask.
        hero.Helmet = helmet is null ? null : Art("hero/hero#Helmet") with { Name = helmet };
        hero.HelmetGiyildi();
        Assert.Equal(cut, hero.HairRenderer!.Mask is not null);
        // Putting on the armour he already wears applies the rig again, which must come to the
        // same answer about the mask.
        hero.EquipArmor(hero.Armor);
        Assert.Equal(cut, hero.HairRenderer.Mask is not null);
    }

    [Fact]
    public void List_slots_show_each_piece_the_sprite_of_its_name_and_nothing_where_none_matches()
    {
        var stage = new HeroStage();
        var hero = stage.Hero;
        var body = hero.BodyRenderers.Single(r => r.Name == "Body");
        var pelvis = hero.BodyRenderers.Single(r => r.Name == "Pelvis");
        // The list holds a sprite for "Body" only. The pelvis finds none of its name and is
        // emptied; it does not keep its former sprite.
        hero.SetBody(hero.Head, [Art("hero/hero#Body")]);
        Assert.Equal("hero/hero#Body", body.Sprite!.Name);
        Assert.Null(pelvis.Sprite);
    }

    [Fact]
    public void Expression_faults_are_logged_and_the_game_goes_on()
    {
        var stage = new HeroStage();
        var hero = stage.Hero;
        hero.SetExpression("Sad");
        Assert.True(stage.Logged("Expression 'Sad' on Hero: there is no expression 'Sad'"));

        // The second entry is Angry, so adding it again makes that name ambiguous.
        hero.Expressions.Add(hero.Expressions[1]);
        hero.SetExpression(HeroExpression.Angry);
        Assert.True(stage.Logged("expression 'Angry' is there more than once"));

        // The doubled Angry stays, so at least three entries remain and it is the missing Dead
        // that fails the check. Equipping a helmet is what runs the check.
        hero.Expressions.RemoveAll(e => e.Name == HeroExpression.Dead);
        hero.EquipHelmet(null);
        Assert.True(stage.Logged("Unable to initialize character Hero: Character must have at least 3 basic expressions: Default, Angry and Dead."));
    }

    [Fact]
    public void A_new_weapon_state_readies_the_animator_once_and_a_cleared_ready_stays_cleared()
    {
        var stage = new HeroStage();
        stage.Steps(2);
        Assert.True(stage.Animator.GetBool(HeroParameters.Ready));
        stage.Animator.SetBool(HeroParameters.Ready, false);
        stage.Steps(5);
        // Ready is written when the weapon state changes, not on each step; otherwise these five
        // steps would have set it again.
        Assert.False(stage.Animator.GetBool(HeroParameters.Ready));

        // No sprites are given: the change to a two-handed type is enough to ready him.
        stage.Hero.EquipMeleeWeapon(null, null, twoHanded: true);
        stage.Steps(1);
        Assert.True(stage.Animator.GetBool(HeroParameters.Ready));
        Assert.Equal((int)WeaponType.Melee2H, stage.Animator.GetInteger(HeroParameters.WeaponType));
        Assert.Equal(HeroParameters.IdleMeleeState, stage.Animator.GetCurrentState().Name);
    }
}
