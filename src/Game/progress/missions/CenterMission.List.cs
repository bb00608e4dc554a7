/*
 * Lays out the column of mission buttons, newest on top, in step with ButtonMissions, whose index
 * each button's handler carries. Offsets count downward from the top of the content, so a new
 * button pushes the older ones down a slot and makes the content taller. A collection moves the
 * layout twice: the finished button first comes to the top, then the others close up while the
 * content shrinks. Without Parts the entries are still kept and saved, and only the widget work is
 * skipped.
 */
using System.Numerics;
using Tidehearth.Engine;
using Tidehearth.Game.Core;

namespace Tidehearth.Game.Progress;

public sealed partial class CenterMission
{
    /// <summary>Height of the first button's share of the list.</summary>
    public const int FirstButtonHeight = 72;

    /// <summary>
    /// Content height found before LoadButtons adds room for the saved buttons; the loaded height
    /// is built on top of it.
    /// </summary>
    private float contentStartHeight;

    /// <summary>The list's widgets and templates; set by the scene.</summary>
    public MissionListParts? Parts { get; set; }

    private float ButtonHeight => FirstButtonHeight;

    private float ContentHeight
    {
        get => Parts?.Content.Size.Y ?? 0f;
        set
        {
            if (Parts is not null)
                Parts.Content.Size = new Vector2(Parts.Content.Size.X, value);
        }
    }

    /// <summary>Places a button at a height in the list, counted downward from its top (the top one at h/2).</summary>
    private static void Place(MissionButtonView? view, float below)
    {
        if (view?.Button.Widget is { } w)
            w.Offset = new Vector2(0, below);
    }

    private float Below(int b) => ButtonMissions[b].View?.Button.Widget?.Offset.Y ?? 0f;

    /// <summary>
    /// Older buttons shift before the new entry is added, so n is both their count and the new
    /// index. With slots of 82 and an empty content at the start, three calls give heights 72, 154
    /// and 236 and leave the buttons at 200, 118 and 36.
    /// </summary>
    private void CreateButtonMission(ID_TYPE_MISSION type_Mission, int id_Mission)
    {
        int n = ButtonMissions.Count;
        for (int b = 0; b < n; b++)
            Place(ButtonMissions[b].View, Below(b) + distanceButton);
        ContentHeight += n > 0 ? distanceButton : FirstButtonHeight;
        var button = new DataButtonMission { idMission = id_Mission, idTypeMission = type_Mission };
        ButtonMissions.Add(button);
        if (Parts is { } parts)
        {
            button.View = parts.MissionPrefab(parts.Content.Actor, n);
            button.View.Handler.idButtonMisson = n;
            Place(button.View, ButtonHeight / 2);
            // Looks up both the button and its record by index, so Register must have listed and
            // filled the record before this point.
            GetIconButtonMission(n);
            button.View.Animator?.SetTrigger("ApearButton");
        }
        SaveButton(n);
    }

    /// <summary>
    /// Relies on InitData having read totalButtonMissionLive and the records, from which the icons
    /// come.
    /// </summary>
    private void LoadButtons()
    {
        ButtonMissions.Clear();
        int n = totalButtonMissionLive;
        contentStartHeight = ContentHeight;
        if (n >= 1)
            ContentHeight = contentStartHeight + distanceButton * (n - 1) + FirstButtonHeight;
        for (int b = 0; b < n; b++)
        {
            var button = new DataButtonMission
            {
                idMission = Prefs.GetInt(SaveKey.Of("ButtonMission_idMission", b)),
                idTypeMission = (ID_TYPE_MISSION)Prefs.GetInt(SaveKey.Of("ButtonMission_idTypeMission", b)),
            };
            ButtonMissions.Add(button);
            if (Parts is { } parts)
            {
                button.View = parts.MissionPrefab(parts.Content.Actor, b);
                button.View.Handler.idButtonMisson = b;
                // Gives the same layout as adding the buttons one by one: with three in a content
                // of 236, b = 0 lands at 200, b = 1 at 118 and b = 2 at 36.
                Place(button.View, ContentHeight - distanceButton * b - ButtonHeight / 2);
                GetIconButtonMission(b);
            }
        }
    }

    private void GetIconButtonMission(int id_Button)
    {
        var button = ButtonMissions[id_Button];
        if (button.View is not { } view)
            return;
        var list = List(button.idTypeMission);
        // An index outside the kind's list leaves the sprite as it was.
        if (button.idMission < 0 || button.idMission >= list.Count)
            return;
        view.Icon.Sprite = MissionTexts.Icon(this, list[button.idMission]);
    }

    /// <summary>A collection begins: the button comes to the top, the newer ones move down a slot.</summary>
    private void UpdatePossitionButtonMissionSuccess()
    {
        int k = idButtonSuccessNow, n = ButtonMissions.Count;
        // The newest button is already on top, so nothing has to move.
        if (k >= n - 1)
            return;
        Place(ButtonMissions[k].View, ButtonHeight / 2);
        ButtonMissions[k].View?.Animator?.SetTrigger("ApearButton");
        // Only newer buttons move, as those older than k already lie below its slot. With k = 0
        // and offsets 200, 118, 36, the result is 36, 200, 118.
        for (int j = k + 1; j < totalButtonMissionLast && j < n; j++)
            Place(ButtonMissions[j].View, Below(j) + distanceButton);
    }

    /// <summary>A collection ends: the list shrinks and the older buttons close the gap.</summary>
    private void UpdateContentButtonMission()
    {
        int n = ButtonMissions.Count;
        // The collected button is still counted here, so n == 1 means that the list becomes empty.
        ContentHeight -= n == 1 ? FirstButtonHeight : distanceButton;
        for (int j = 0; j < totalButtonMissionLast && j < n; j++)
            if (j != idButtonSuccessNow)
                Place(ButtonMissions[j].View, Below(j) - distanceButton);
    }

    /// <summary>
    /// Destroys the widget only; the entry stays in ButtonMissions. An index out of range is
    /// ignored.
    /// </summary>
    private void DestroyButton(int b)
    {
        if (b >= 0 && b < ButtonMissions.Count)
            ButtonMissions[b].View?.Button.Destroy();
    }

    /// <summary>A popup or a pending one that named a removed button closes; later indices move down with the buttons.</summary>
    private void ForgetButton(int b)
    {
        // With idButtonNow at 3, removing button 1 makes it 2, while removing button 4 leaves it
        // at 3.
        if (b_information && idButtonNow == b)
            CloseInformation();
        else if (idButtonNow > b)
            idButtonNow--;
        // A pending popup is stopped whichever button is removed.
        if (b_apearIMR)
        {
            StopRoutine(IEApearIMR);
            b_apearIMR = false;
        }
    }

    private void ScrollToTop()
    {
        if (Parts is not null)
            Parts.Scroll.VerticalPosition = 1f;
    }

    public void OnBeginDragHander(PointerInfo eventData)
    {
        b_scroll = true;
        Parts?.Scroll.BeginDrag(eventData);
    }

    public void OnDragHander(PointerInfo eventData)
    {
        // Moves count only between a begin and an end, which b_scroll tracks.
        if (!b_scroll)
            return;
        Parts?.Scroll.Drag(eventData);
        if (b_information)
            CloseInformation();
    }

    public void OnEndDragHander(PointerInfo eventData)
    {
        if (!b_scroll)
            return;
        b_scroll = false;
        Parts?.Scroll.EndDrag(eventData);
    }
}
