namespace Tidehearth.Engine;

/// <summary>A list that takes the drags its entries hand on, when a drag on an entry turns out to scroll it.</summary>
public interface IDragScroll
{
    void BeginDrag(PointerInfo pointer);

    void Drag(PointerInfo pointer);

    void EndDrag(PointerInfo pointer);
}
