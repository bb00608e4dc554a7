namespace Tidehearth.Game.Ads;

/// <summary>The application that hosts the game on a phone, whose methods are called by name with no arguments.</summary>
public interface IHostActivity
{
    void Call(string method);

    string CallForText(string method);

    bool CallForTruth(string method);
}
