/*
 * Follows the pet's growing up from both sides: the scene itself, loaded directly and read at set
 * moments of its timeline, and the rooms that send the player there. The scene's state comes from
 * its GrownUpTransformation component, found by name once the scene is loaded. The way there hangs
 * on saved values: the points in XP_LEVEL, JUSTGROWNUP for a pet that has been through it, and
 * LAST_LOAD_SCENE for the room to go on to. Tests of that way clear JUSTGROWNUP and write the
 * points before they load a room.
 */
using Oralie.Engine;
using Oralie.Game.Content.Sound;
using Oralie.Game.Hud;
using Oralie.Game.Pet;
using Oralie.Game.Scenes;
using Oralie.Game.Startup;
using Oralie.Game.State;
using Oralie.Game.Tests.Rooms;
using Xunit;

namespace Oralie.Game.Tests.Startup;

/// <summary>The growing-up scene: where it continues, its timeline, stars and jingle, and how a room sends the pet there.</summary>
public sealed class GrowingUpTests : IDisposable
{
    private readonly RoomGame _r = new();

    public void Dispose() => _r.Dispose();

    private GrownUpTransformation Controller => _r.Game.Get(GrowingUpRoomScene.ControllerName).GetComponent<GrownUpTransformation>()!;

    private string Active => _r.Game.Scenes.ActiveSceneName;

    /// <summary>
    /// Steps just the difference, so the caller has to pass the time really reached; a wrong "from"
    /// shifts every later moment of the test.
    /// </summary>
    private void StepTo(float seconds, float from) => _r.Game.StepSeconds(seconds - from);

    /// <summary>Where the game goes on: the saved room, else the living room (also for a name that is no room, or this scene).</summary>
    [Theory]
    [InlineData(null, Constants.LIVINGROOM)]
    [InlineData(Constants.KITCHENROOM, Constants.KITCHENROOM)]
    [InlineData(Constants.TOILETROOM, Constants.TOILETROOM)]
    [InlineData("Attic", Constants.LIVINGROOM)]
    [InlineData(Constants.LEVELS_ROOM, Constants.LIVINGROOM)]
    [InlineData(Constants.GROWING_UP_ROOM, Constants.LIVINGROOM)]
    public void The_scene_gives_way_at_12_5_seconds_to_the_saved_room(string? saved, string next)
    {
        if (saved != null) _r.Prefs.SetString(Constants.LAST_LOAD_SCENE, saved);
        _r.Game.Load(Constants.GROWING_UP_ROOM);
        _r.Game.StepSeconds(12.4f);
        Assert.Equal(Constants.GROWING_UP_ROOM, Active);
        // At most 30 more frames, half a second, so the change must come between 12.4 and 12.9 s.
        Assert.True(_r.Game.StepUntil(() => Active == next, 30));
        // The room must still be there some frames later, as a room can itself send the pet to the
        // growing-up scene.
        _r.Game.Step(3);
        Assert.Equal(next, Active);
    }

    [Fact]
    public void The_cover_shrinks_away_over_3_seconds_and_grows_over_the_screen_from_11_seconds()
    {
        _r.Game.Load(Constants.GROWING_UP_ROOM);
        var cover = Controller.imageXpFade!.Transform;
        Assert.InRange(cover.LocalScale.X, 35f, 40f); // one frame of the ease-out has passed
        float last = cover.LocalScale.X;
        // Stops at 2.9 s on purpose: once the cover has reached 0 it no longer gets smaller, and
        // the strict comparison would fail.
        for (int i = 0; i < 29; i++)
        {
            _r.Game.StepSeconds(0.1f);
            Assert.True(cover.LocalScale.X < last, $"cover stopped shrinking at {0.1f * (i + 1)} s");
            last = cover.LocalScale.X;
        }
        _r.Game.StepSeconds(0.2f);
        Assert.Equal(0f, cover.LocalScale.X, 1);
        StepTo(10.95f, 3.1f);
        Assert.Equal(0f, cover.LocalScale.X, 2);
        StepTo(11.5f, 10.95f);
        // Half a second into the growth the cover is on its way; by 12.45 s it must be back at its
        // full 40, just before the scene changes at 12.5 s.
        Assert.InRange(cover.LocalScale.X, 5f, 40f);
        StepTo(12.45f, 11.5f);
        Assert.Equal(40f, cover.LocalScale.X, 0);
        Assert.Equal(Constants.GROWING_UP_ROOM, Active);
    }

    [Fact]
    public void Stars_burst_from_3_5_seconds_capped_at_2000_the_adult_grows_in_at_4_and_the_stars_stop_at_6()
    {
        _r.Game.Load(Constants.GROWING_UP_ROOM);
        var c = Controller;
        var stars = c.particleStars!;
        Assert.Same(Oralie.Game.Content.Art.SparkleArt.Star, stars.Sprite);
        StepTo(3.4f, 0f);
        Assert.Equal(0, stars.ParticleCount);
        Assert.True(c.baby!.ActiveSelf);
        Assert.False(c.grownUp!.ActiveSelf);

        int most = 0;
        // Goes frame by frame because the cap has to hold in each one. At 7000 stars a second,
        // 2000 are born in under 0.3 s, so the cap is met long before the stars stop.
        for (float t = 3.4f; t < 6.05f; t += 1f / 60f)
        {
            _r.Game.Step();
            most = Math.Max(most, stars.ParticleCount);
            Assert.True(stars.ParticleCount <= GrownUpTransformation.MaxStars);
        }
        // The highest count must equal the cap; staying below it would pass the check in the loop
        // with far too few stars.
        Assert.Equal(GrownUpTransformation.MaxStars, most);
        Assert.False(c.baby.ActiveSelf);
        Assert.True(c.grownUp.ActiveSelf);
        Assert.Equal(1f, c.grownUp.Transform.LocalScale.X, 2);
        Assert.True(stars.IsEmitting == false);
        Assert.Equal(7000f, stars.RateOverTime);
        Assert.Equal(0.75f, stars.GravityModifier);
    }

    [Fact]
    public void The_adult_grows_from_nothing_to_full_size_in_half_a_second_after_the_change()
    {
        _r.Game.Load(Constants.GROWING_UP_ROOM);
        var adult = Controller.grownUp!;
        // The scale is already 0 while the adult is hidden, so it cannot flash up at full size in
        // its first frame.
        Assert.Equal(0f, adult.Transform.LocalScale.X);
        Assert.True(_r.Game.StepUntil(() => adult.ActiveSelf, 600));
        // The first frame in which the adult is seen active may already include some growth, hence
        // a range and not exactly 0.
        Assert.InRange(adult.Transform.LocalScale.X, 0f, 0.5f);
        _r.Game.StepSeconds(0.55f);
        Assert.Equal(1f, adult.Transform.LocalScale.X, 2);
    }

    /// <summary>The clips that sound during the scene (the jingle's source, or any with <paramref name="anySource"/>), in the order they start.</summary>
    private List<string> ClipsHeard(float seconds, bool anySource = false)
    {
        var heard = new List<string>();
        var audio = AudioSystem.Of(_r.Game.Runtime);
        int frames = (int)MathF.Ceiling(seconds * 60f);
        for (int i = 0; i < frames; i++)
        {
            _r.Game.Step();
            // A clip is added the first time it is heard, so the list gives the order of starts
            // and a repeated clip appears once. Unless anySource is set, voices from other objects
            // are left out.
            foreach (var voice in audio.Voices)
                if ((anySource || voice.Source.GameObject.Name == GrowingUpRoomScene.ControllerName) && !heard.Contains(voice.Clip.Name)) heard.Add(voice.Clip.Name);
        }
        return heard;
    }

    [Fact]
    public void The_jingle_plays_shimmer_fanfare_cheer_one_after_another()
    {
        _r.Game.Load(Constants.GROWING_UP_ROOM);
        float shimmer = GrowingUpSounds.Shimmer.Length;
        var early = ClipsHeard(shimmer - 0.1f);
        Assert.Equal(new[] { GrowingUpSounds.Shimmer.Name }, early);
        // The second call starts a new list and hears the end of the shimmer again, which Distinct
        // removes while keeping the order. Its time covers that last 0.1 s, the fanfare and 0.4 s
        // of the cheer.
        var all = early.Concat(ClipsHeard(GrowingUpSounds.Fanfare.Length + 0.5f)).Distinct().ToList();
        Assert.Equal(new[] { GrowingUpSounds.Shimmer.Name, GrowingUpSounds.Fanfare.Name, GrowingUpSounds.Cheer.Name }, all);
    }

    [Fact]
    public void With_sound_off_nothing_plays_but_the_change_and_the_scene_change_run_the_same()
    {
        _r.Prefs.SetInt(Constants.SOUND, 0);
        _r.Load(Constants.LIVINGROOM); // the music is on and playing when the scene comes
        // Makes sure that music was really playing, so the silence checked below is the scene's
        // doing.
        Assert.True(_r.MusicPlaying);
        _r.Game.Load(Constants.GROWING_UP_ROOM);
        var c = Controller;
        Assert.Empty(ClipsHeard(4.5f, anySource: true));
        Assert.True(c.grownUp!.ActiveSelf);
        // With the 4.5 s before it this makes 12.4 s, silent from the start to just before the
        // scene gives way.
        Assert.Empty(ClipsHeard(7.9f, anySource: true));
        Assert.Equal(Constants.GROWING_UP_ROOM, Active);
        Assert.True(_r.Game.StepUntil(() => Active == Constants.LIVINGROOM, 30));
    }

    // ----- the way there -----

    private static void Click(GameObject? button) => button!.GetComponent<Button>()!.Click();

    /// <summary>
    /// Looks depth first from the root itself and returns the first match, or null. The search is
    /// kept to one panel because both panels have a child called "CloseButton".
    /// </summary>
    private static GameObject? Named(GameObject? root, string name)
    {
        if (root == null) return null;
        if (root.Name == name) return root;
        for (int i = 0; i < root.Transform.ChildCount; i++)
            if (Named(root.Transform.GetChild(i).GameObject, name) is { } found) return found;
        return null;
    }

    [Fact]
    public void The_300th_point_in_a_room_shows_the_growing_up_after_the_level_up_then_the_room_with_the_adult()
    {
        _r.Prefs.DeleteKey(Constants.JUSTGROWNUP);
        // Five points short of 300, so the gain below reaches the growing-up mark while the room
        // is open.
        _r.Prefs.SetInt(Constants.XP_LEVEL, 295);
        _r.Load(Constants.KITCHENROOM);
        Assert.Equal(Constants.KITCHENROOM, Active);

        XpLevel.instance!.IncreaseXpValue(5);
        Assert.True(_r.Game.StepUntil(() => _r.Hud.levelCompletedPanel!.ActiveInHierarchy, 1200));
        _r.Game.StepSeconds(1f);
        Assert.Equal(Constants.KITCHENROOM, Active); // the level-up comes first
        Click(Named(_r.Hud.levelCompletedPanel, "CloseButton"));
        // A second is allowed to pass with the coin panel still open, to show that closing the
        // level-up alone does not send the pet off; the second panel must be closed too.
        _r.Game.StepSeconds(1f);
        Assert.Equal(Constants.KITCHENROOM, Active);
        Click(Named(_r.Hud.panelCoinsReward, "CloseButton"));

        Assert.True(_r.Game.StepUntil(() => Active == Constants.GROWING_UP_ROOM, 600));
        // Both values are already saved while the scene runs: the room to return to, and the mark
        // that keeps that room from sending the pet here again.
        Assert.Equal(Constants.KITCHENROOM, _r.Prefs.GetString(Constants.LAST_LOAD_SCENE));
        Assert.Equal(1, _r.Prefs.GetInt(Constants.JUSTGROWNUP));
        Assert.True(_r.Game.StepUntil(() => Active == Constants.KITCHENROOM, 60 * 14));
        _r.Game.Step(3);
        Assert.True(Character.Live!.GameObject.ActiveInHierarchy);
        // Passes when there is no live baby as well as when there is one that is hidden.
        Assert.False(CharacterBaby.Live is { GameObject.ActiveInHierarchy: true });
        _r.Game.StepSeconds(3f);
        Assert.Equal(Constants.KITCHENROOM, Active); // once only
    }

    /// <summary>
    /// 300 is the first value that counts and 299 the last that does not. 450 shows that points
    /// past the mark count too, and the last case that a pet already grown up stays where it is.
    /// </summary>
    [Theory]
    [InlineData(300, false, true)]
    [InlineData(450, false, true)]
    [InlineData(299, false, false)]
    [InlineData(300, true, false)]
    public void Points_earned_where_no_HUD_was_send_the_next_room_there_once(int xp, bool grownUpBefore, bool goes)
    {
        _r.Prefs.DeleteKey(Constants.JUSTGROWNUP);
        if (grownUpBefore) _r.Prefs.SetInt(Constants.JUSTGROWNUP, 1);
        _r.Prefs.SetInt(Constants.XP_LEVEL, xp);
        _r.Prefs.SetInt(HudKeys.LAST_CELEBRATED_LEVEL, XpLevel.LevelOf(xp)); // the arcade paid it; its level-up was had
        _r.Load(Constants.BEDROOM);
        _r.Game.Step(5);
        Assert.Equal(goes ? Constants.GROWING_UP_ROOM : Constants.BEDROOM, Active);
        if (goes) Assert.Equal(Constants.BEDROOM, _r.Prefs.GetString(Constants.LAST_LOAD_SCENE));
    }

    [Fact]
    public void A_level_up_waiting_at_a_rooms_start_is_had_before_the_growing_up()
    {
        _r.Prefs.DeleteKey(Constants.JUSTGROWNUP);
        _r.Prefs.SetInt(Constants.XP_LEVEL, 300);
        // Lies below the level that 300 points give, so a level-up is still owed when the room
        // starts and its panel has to come first.
        _r.Prefs.SetInt(HudKeys.LAST_CELEBRATED_LEVEL, 2);
        _r.Load(Constants.LIVINGROOM);
        Assert.True(_r.Game.StepUntil(() => _r.Hud.levelCompletedPanel!.ActiveInHierarchy, 1200));
        Assert.Equal(Constants.LIVINGROOM, Active);
        // The mark is still missing while the panel is up, so the growing up remains to be had.
        Assert.False(_r.Prefs.HasKey(Constants.JUSTGROWNUP));
    }

    [Fact]
    public void The_grown_up_comes_in_wearing_the_look_the_rooms_will_show()
    {
        _r.Game.Load(Constants.GROWING_UP_ROOM);
        _r.Game.Step(3);
        // Inactive objects are included because the adult stays hidden until 4 s, and this looks
        // three frames after the load.
        var rig = Controller.grownUp!.GetComponentInChildren<Oralie.Game.Content.Pet.PetRig>(includeInactive: true)!;
        Assert.Same(Shops.WardrobeGame.Texture(ResourcePaths.SkinBody("Basic Texture Red", "Basic Outfit")), rig.WornBody);
        Assert.Equal(["Brown Bob Hairstyle"], Shops.WardrobeGame.Worn(rig.Hair));
        // Dressing saves nothing.
        Assert.False(_r.Prefs.HasKey(Oralie.Game.Shops.WardrobeKeys.Choice(Constants.HAIR)));
    }
}
