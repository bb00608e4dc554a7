using Tidehearth.Engine;

namespace Tidehearth.Game.Scenes.Ui;

/// <summary>Shows a part of its actor exactly while something the game knows holds (the chosen card's glow), looked at each frame.</summary>
public sealed class ShownWhile : Behaviour
{
    private Actor? part;
    private Func<bool> holds = () => false;

    public void Setup(Actor shown, Func<bool> condition)
    {
        part = shown;
        holds = condition;
        part.SetActive(false);
    }

    protected override void Update()
    {
        if (part is not null && holds() != part.ActiveSelf)
            part.SetActive(!part.ActiveSelf);
    }
}
