using System.Globalization;
using System.Numerics;
using Tidehearth.Engine;
using Tidehearth.Game.Ads;
using Tidehearth.Game.World;

namespace Tidehearth.Game.Scenes;

/// <summary>
/// The adverts of a service without a window of its own, drawn as postcards of the island over everything: a gift
/// video with its countdown, or a picture with a tip that one click closes. While one is up the game beneath is
/// paused, as a phone pauses it under an advert, and takes no input.
/// </summary>
public sealed class PostcardScreen : Behaviour, IAdvertScreen
{
    private const float PopSeconds = 0.22f;

    private PostcardKind showing;
    private Action? closed;
    private Routine? running;
    private bool cameraWasLocked;
    private int tips;

    public Actor Panel { get; set; } = null!;
    public Actor Card { get; set; } = null!;
    public Label Slogan { get; set; } = null!;
    public Actor Countdown { get; set; } = null!;
    public Label CountdownText { get; set; } = null!;
    public Actor CountdownDone { get; set; } = null!;
    public Actor Progress { get; set; } = null!;
    public Image ProgressFill { get; set; } = null!;

    /// <summary>The marks drawn over the picture for each tip, in the order the tips take turns.</summary>
    public IReadOnlyList<(Actor Marks, PostcardTexts.Words Words)> Tips { get; set; } = [];

    public PostcardKind Kind => showing;

    public bool Showing => showing != PostcardKind.None;

    public bool ShowVideo(float seconds, Action watched, Action closed)
    {
        if (Showing)
            return false;
        Open(PostcardKind.Video, closed);
        Slogan.Text = PostcardTexts.WatchForGift.Now;
        Countdown.SetActive(true);
        CountdownDone.SetActive(false);
        Progress.SetActive(true);
        running = StartRoutine(Count(seconds, watched));
        return true;
    }

    public bool ShowPicture(Action closed)
    {
        if (Showing)
            return false;
        Open(PostcardKind.Picture, closed);
        var (marks, words) = Tips[tips++ % Tips.Count];
        marks.SetActive(true);
        Slogan.Text = words.Now;
        return true;
    }

    /// <summary>The close button: ends whatever postcard is up, watched or not.</summary>
    public void UIButtonClose() => Close();

    /// <summary>A click anywhere: closes a picture, but never a video.</summary>
    public void UIClickAnywhere()
    {
        if (showing == PostcardKind.Picture)
            Close();
    }

    private IEnumerator<Wait> Count(float seconds, Action watched)
    {
        double start = Clock.Time;
        while (Clock.Time - start < seconds)
        {
            float left = (float)(seconds - (Clock.Time - start));
            CountdownText.Text = ((int)MathF.Ceiling(left)).ToString(CultureInfo.InvariantCulture);
            ProgressFill.FillAmount = 1f - left / seconds;
            yield return Wait.NextFrame;
        }
        ProgressFill.FillAmount = 1f;
        CountdownText.Text = "";
        CountdownDone.SetActive(true);
        Slogan.Text = PostcardTexts.GiftReady.Now;
        running = null;
        watched();
    }

    private void Open(PostcardKind kind, Action whenClosed)
    {
        showing = kind;
        closed = whenClosed;
        Countdown.SetActive(false);
        Progress.SetActive(false);
        foreach (var (marks, _) in Tips)
            marks.SetActive(false);
        Panel.SetActive(true);
        this.Animate(PopSeconds, Ease.OutBack, t =>
        {
            Panel.Widget!.Alpha = Math.Clamp(t * 1.6f, 0f, 1f);
            Card.LocalScale = new Vector2(0.86f + 0.14f * t);
        });
        if (CenterCamera.ins is { } camera)
        {
            cameraWasLocked = camera.b_lock;
            camera.Lock();
        }
        Host.Pause(true);
        Host.Freeze(Actor);
    }

    private void Close()
    {
        if (!Showing)
            return;
        StopRoutine(running);
        running = null;
        showing = PostcardKind.None;
        Panel.SetActive(false);
        if (CenterCamera.ins is { } camera && !cameraWasLocked)
            camera.Unlock();
        Host.Freeze(null);
        Host.Pause(false);
        var whenClosed = closed;
        closed = null;
        whenClosed?.Invoke();
    }
}
