using System.Collections;
using Oralie.Engine;

namespace Oralie.Game.Rooms;

/// <summary>
/// A flip-book player: shows the frames of a named clip one after another at the clip's rate, on
/// the first UI image of its object (or, for a world prop without one, on its sprite renderer).
/// A clip that ends keeps its last frame and counts as playing until it is stopped or paused.
/// </summary>
public sealed class SpriteAnimator : Behaviour
{
    public SpriteWrapMode defaultWrapMode = SpriteWrapMode.Loop;
    public bool bPlayOnStart = true;
    public int iPlayOnStartIndex;
    public SpriteAnimation[] animList = Array.Empty<SpriteAnimation>();

    public int iFrame;
    public bool bPlaying;
    public bool bChangingFrame;
    public int iLastAnimation;
    public bool pong;

    public Image? mainsprite;

    /// <summary>Where the frames go when the object has no UI image: a world prop's renderer.</summary>
    public SpriteRenderer? mainRenderer;

    // One wait per clip, reused every frame step so that a running flip-book allocates nothing.
    private WaitSeconds?[] _waits = Array.Empty<WaitSeconds?>();

    public bool isPlaying => bPlaying;

    protected override void OnEnable() => StartUp();

    protected override void Start() => StartUp();

    protected override void OnDisable() => Stop();

    private void StartUp()
    {
        mainsprite = GetComponentInChildren<Image>(true);
        if (mainsprite == null) mainRenderer = GetComponentInChildren<SpriteRenderer>(true);
        if (bPlayOnStart) Play(iPlayOnStartIndex);
    }

    public void Play() => Play(0);

    public void Play(int animIndex)
    {
        if (animIndex < 0 || animIndex >= animList.Length)
        {
            Log.Warn($"Flip-book '{GameObject.Name}' has no clip {animIndex}; nothing plays.");
            return;
        }
        var clip = animList[animIndex];
        if (clip == null || !clip.IsPlayable)
        {
            // A clip without frames or with no rate would divide by zero or show nothing: leave it stopped.
            Log.Warn($"Flip-book clip \"{clip?.animName}\" of '{GameObject.Name}' has no frames or no frame rate; it stays stopped.");
            return;
        }
        if (animIndex == iLastAnimation && bPlaying) return;
        if (!IsActiveAndEnabled) return;
        StopAllSequences();
        StartSequence(FrameSteps(animIndex));
    }

    public void Play(string anim) => PlayByName(anim);

    public void PlayByName(string anim)
    {
        for (int i = 0; i < animList.Length; i++)
            if (animList[i]?.animName == anim) { Play(i); return; }
    }

    public void Stop()
    {
        StopAllSequences();
        bChangingFrame = false;
        bPlaying = false;
        pong = false;
        iFrame = 0;
    }

    /// <summary>As <see cref="Stop"/>, keeping the frame so that playing the same clip goes on from there.</summary>
    public void Pause()
    {
        StopAllSequences();
        bChangingFrame = false;
        bPlaying = false;
        pong = false;
    }

    public string Playing() => iLastAnimation >= 0 && iLastAnimation < animList.Length ? animList[iLastAnimation]?.animName ?? "" : "";

    public int GetAnimationIndex(string requestedAnimationName)
    {
        for (int i = 0; i < animList.Length; i++)
            if (animList[i]?.animName == requestedAnimationName) return i;
        Log.Error($"No animation \"{requestedAnimationName}\" found.");
        return -1;
    }

    public string GetAnimationName(int requestedAnimationIndex)
    {
        if (requestedAnimationIndex >= 0 && requestedAnimationIndex < animList.Length) return animList[requestedAnimationIndex]?.animName ?? "";
        Log.Error("Requested index is out of range");
        return "";
    }

    /// <summary>One frame step without waiting or wrapping, to step through a clip by hand.</summary>
    public void EditorPlay(int animIndex)
    {
        if (animIndex < 0 || animIndex >= animList.Length || animList[animIndex] is not { } clip || clip.sprites.Length == 0) return;
        if (animIndex != iLastAnimation)
        {
            bChangingFrame = false;
            iLastAnimation = animIndex;
            iFrame = 0;
        }
        else if (bChangingFrame) return;
        bPlaying = true;
        bChangingFrame = true;
        if (iFrame >= clip.sprites.Length || iFrame < 0) iFrame = 0;
        Show(clip.sprites[iFrame]);
        bChangingFrame = false;
        iFrame++;
    }

    private IEnumerator FrameSteps(int i)
    {
        var clip = animList[i];
        var wait = WaitFor(i, clip.fps);
        while (true)
        {
            var wrap = clip.wrapMode == SpriteWrapMode.Default ? defaultWrapMode : clip.wrapMode;
            bool playNext = true;
            if (i != iLastAnimation)
            {
                bChangingFrame = false;
                iLastAnimation = i;
                iFrame = 0;
            }
            else if (bChangingFrame) yield break;

            bPlaying = true;
            bChangingFrame = true;
            int count = clip.sprites.Length;
            if (pong ? iFrame < 0 : iFrame >= count)
            {
                switch (wrap)
                {
                    case SpriteWrapMode.Default:
                    case SpriteWrapMode.Once:
                    case SpriteWrapMode.ClampForever:
                        iFrame = count - 1;
                        playNext = false;
                        break;
                    case SpriteWrapMode.Loop:
                        iFrame = 0;
                        break;
                    case SpriteWrapMode.PingPong:
                        if (pong) { pong = false; iFrame = count > 1 ? 1 : 0; }
                        else { pong = true; iFrame = count > 1 ? count - 2 : 0; }
                        break;
                }
            }
            // A stored wrap value we do not know leaves the index past the end: hold the nearest frame.
            Show(clip.sprites[Math.Clamp(iFrame, 0, count - 1)]);
            yield return wait;
            bChangingFrame = false;
            iFrame += pong ? -1 : 1;
            if (!playNext) yield break;
        }
    }

    private WaitSeconds WaitFor(int clip, int fps)
    {
        if (_waits.Length != animList.Length) _waits = new WaitSeconds?[animList.Length];
        float seconds = 1f / fps;
        if (_waits[clip] is not { } w || w.Seconds != seconds) _waits[clip] = w = new WaitSeconds(seconds);
        return w;
    }

    private void Show(Sprite sprite)
    {
        if (mainsprite != null) mainsprite.Sprite = sprite;
        else if (mainRenderer != null) mainRenderer.Sprite = sprite;
    }
}
