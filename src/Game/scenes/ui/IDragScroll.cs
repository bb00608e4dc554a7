using Tidehearth.Engine;

namespace Tidehearth.Game.Scenes.Ui;

/// <summary>A list that takes the drags its entries hand on.</summary>
public interface IDragScroll
{
    void BeginDrag(PointerInfo pointer);

    void Drag(PointerInfo pointer);

    void EndDrag(PointerInfo pointer);
}

/// <summary>The engine's vertical list as a list that entries hand drags on to.</summary>
public sealed class VerticalScroll(ScrollView view) : IDragScroll
{
    public void BeginDrag(PointerInfo pointer) => view.BeginDrag(pointer);

    public void Drag(PointerInfo pointer) => view.Drag(pointer);

    public void EndDrag(PointerInfo pointer) => view.EndDrag(pointer);
}
