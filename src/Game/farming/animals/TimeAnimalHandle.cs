using Tidehearth.Engine;
using Tidehearth.Game.Core;

namespace Tidehearth.Game.Farming;

/// <summary>The bubble over an animal that tells how long until its product is ready.</summary>
public sealed class TimeAnimalHandle : Behaviour
{
    public Label? Time_Text;

    public void RegisterTimeLive(int seconds) => UpdateTimeLive(seconds);

    public void UpdateTimeLive(int seconds)
    {
        if (Time_Text is not null)
            Time_Text.Text = GameTime.TimeText(seconds);
    }
}
