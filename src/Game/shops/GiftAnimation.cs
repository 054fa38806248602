using System.Collections;
using Oralie.Engine;
using Oralie.Engine.Preferences;
using Oralie.Game.Content.Rooms.Props;
using Oralie.Game.Hud;
using Oralie.Game.Rooms;
using Oralie.Game.State;

namespace Oralie.Game.Shops;

/// <summary>
/// The living room's gift box. Before the first gift it jumps for attention and its first tap pays
/// 2000 coins; after that it only jumps while a rewarded video is ready, and a tap starts the gift
/// video whose reward opens the wheel of fortune. Its waits run in real time.
/// </summary>
public sealed class GiftAnimation : Behaviour, IGiftBox, IPointerClickHandler
{
    public const string FirstGiftKey = "firsttimeevergift";
    public const int FirstGiftCoins = 2000;
    public const string FirstGiftMessage = "Congratulations, you have won 2000 coins";

    public const float FirstJumpDelay = 5f, SecondJumpDelay = 1.25f, JumpPause = 6f;
    public const float VideoPoll = 5f, StartUpAfterGift = 5f;

    /// <summary>Whether a rewarded video could be shown now; the ad manager fills it.</summary>
    public static Func<bool>? RewardedVideoReady { get; set; }

    public Animator? anim;
    public bool canJump;
    public bool jump1;

    /// <summary>Twinkles around the box on each jump and as it pops in.</summary>
    public ParticleSystem? sparkles;
    public int sparklesPerJump = 14;

    private static readonly WaitRealSeconds FirstJumpWait = new(FirstJumpDelay);
    private static readonly WaitRealSeconds SecondJumpWait = new(SecondJumpDelay);
    private static readonly WaitRealSeconds PauseWait = new(JumpPause);
    private static readonly WaitRealSeconds PollWait = new(VideoPoll);

    // The one loop (jumping or polling) that runs; a new one replaces it so loops never pile up.
    private Sequence? _loop;

    public static bool FirstGiftTaken => Prefs.HasKey(FirstGiftKey);

    /// <summary>True while the box polls for a ready video.</summary>
    public bool IsWaitingForVideo { get; private set; }

    private bool _started;

    protected override void Start()
    {
        _started = true;
        StartUp();
    }

    // Hiding the box (a show, the wheel) ends its sequences with it; shown again, it decides afresh
    // rather than stand still for the rest of the visit.
    protected override void OnEnable()
    {
        if (_started) StartUp();
    }

    /// <summary>Jumps at once before the first gift; afterwards waits for a ready video.</summary>
    public void StartUp()
    {
        anim = GetComponent<Animator>() ?? anim;
        if (FirstGiftTaken) RunLoop(WaitRewardedVideo(), polling: true);
        else StartGift();
    }

    /// <summary>The wheel closed: wait for the next ready video.</summary>
    public void RestartAll() => RunLoop(WaitRewardedVideo(), polling: true);

    public void StartGift()
    {
        anim?.SetTrigger(GiftBoxMachine.Start);
        sparkles?.Emit(sparklesPerJump);
        canJump = true;
        RunLoop(IdleJump(), polling: false);
    }

    private void RunLoop(IEnumerator routine, bool polling)
    {
        if (!GameObject.ActiveInHierarchy) return;
        _loop?.Stop();
        IsWaitingForVideo = polling;
        _loop = StartSequence(routine);
    }

    private IEnumerator IdleJump()
    {
        yield return FirstJumpWait;
        while (canJump)
        {
            Jump();
            yield return SecondJumpWait;
            Jump();
            yield return PauseWait;
        }
    }

    private void Jump()
    {
        anim?.SetTrigger(jump1 ? GiftBoxMachine.Jump2 : GiftBoxMachine.Jump1);
        jump1 = !jump1;
        sparkles?.Emit(sparklesPerJump);
    }

    private IEnumerator WaitRewardedVideo()
    {
        while (true)
        {
            yield return PollWait;
            if (VideoReady())
            {
                StartGift();
                yield break;
            }
        }
    }

    private static bool VideoReady() => RewardedVideoReady?.Invoke() == true;

    public void OnPointerClick(PointerEventData data) => OnTap();

    public void OnTap()
    {
        canJump = false;
        anim?.SetTrigger(GiftBoxMachine.Idle);
        if (FirstGiftTaken)
        {
            OpenGiftVideo();
            return;
        }
        RoomActivities.OkBox(FirstGiftMessage);
        if (Wallet.Live is { } wallet) wallet.IncreaseCoins(FirstGiftCoins, wallet.coinStartPosition);
        else Wallet.Pay(FirstGiftCoins);
        Prefs.SetInt(FirstGiftKey, 1);
        Prefs.Save();
        StartSequence(StartUpLater());
    }

    /// <summary>
    /// A ready video is shown; with none (or one that would not show) the player is told and the
    /// box polls again, so it does not stand still for the rest of the visit.
    /// </summary>
    private void OpenGiftVideo()
    {
        if (VideoReady())
        {
            IsWaitingForVideo = false;
            if (LivingRoom.GiftPackageVideo?.Invoke() == true) return;
            if (LivingRoom.GiftPackageVideo == null) RoomActivities.OkBox(UIButtonHandler.NoAdsMessage);
        }
        else RoomActivities.OkBox(UIButtonHandler.NoAdsMessage);
        RestartAll();
    }

    private IEnumerator StartUpLater()
    {
        yield return new WaitSeconds(StartUpAfterGift);
        StartUp();
    }
}
