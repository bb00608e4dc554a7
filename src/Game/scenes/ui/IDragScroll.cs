using Tidehearth.Engine;

namespace Tidehearth.Game.Scenes.Ui;

/// <summary>A list that takes the drags its entries hand on.</summary>
public interface IDragScroll
{
    void BeginDrag(PointerInfo pointer);

    void Drag(PointerInfo pointer);

    void EndDrag(PointerInfo pointer);
}
