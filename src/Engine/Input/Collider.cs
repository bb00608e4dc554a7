using System.Numerics;

namespace Tidehearth.Engine;

/// <summary>A 2D shape on a world object, in its local space, that takes touches and contacts.</summary>
public sealed class Collider : Behaviour
{
    private Vector2[] shape = [new(-0.5f, 0f), new(0.5f, 0f), new(0.5f, 1f), new(-0.5f, 1f)];

    /// <summary>Polygon in local space, in order round its edge.</summary>
    public IReadOnlyList<Vector2> Shape => shape;

    private bool reportsContacts;
    private bool registered;

    /// <summary>Watches other colliders for contacts (the carried seed); others only take part.</summary>
    public bool ReportsContacts
    {
        get => reportsContacts;
        set
        {
            if (value == reportsContacts)
                return;
            reportsContacts = value;
            if (registered)
                Host.Registry.SetReporter(this, value);
        }
    }

    /// <summary>Breaks ties between overlapping colliders: the higher wins a touch.</summary>
    public int Priority { get; set; }

    public void SetPolygon(params Vector2[] points) => shape = points;

    public void SetBox(Vector2 center, Vector2 size)
    {
        var h = size / 2;
        shape = [center + new Vector2(-h.X, -h.Y), center + new Vector2(h.X, -h.Y), center + h, center + new Vector2(-h.X, h.Y)];
    }

    public bool Contains(Vector2 world)
    {
        var p3 = Actor.InverseTransformPoint(new Vector3(world, 0));
        var p = new Vector2(p3.X, p3.Y);
        bool inside = false;
        for (int i = 0, j = shape.Length - 1; i < shape.Length; j = i++)
        {
            var a = shape[i];
            var b = shape[j];
            if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < (b.X - a.X) * (p.Y - a.Y) / (b.Y - a.Y) + a.X)
                inside = !inside;
        }
        return inside;
    }

    public Rect WorldBounds
    {
        get
        {
            var min = new Vector2(float.MaxValue);
            var max = new Vector2(float.MinValue);
            foreach (var v in shape)
            {
                var w = Actor.TransformPoint(new Vector3(v, 0));
                min = Vector2.Min(min, new Vector2(w.X, w.Y));
                max = Vector2.Max(max, new Vector2(w.X, w.Y));
            }
            return Rect.FromMinMax(min, max);
        }
    }

    /// <summary>Sort key of what is drawn for this collider: the top-most wins a touch.</summary>
    internal (int Layer, int Order, int Priority) DrawKey
    {
        get
        {
            var r = Actor.GetInChildren<SpriteRenderer>();
            return r is null ? (0, 0, Priority) : (r.LayerIndex, r.Order, Priority);
        }
    }

    protected override void OnEnable()
    {
        registered = true;
        Host.Registry.AddCollider(this);
    }

    protected override void OnDisable()
    {
        registered = false;
        Host.Registry.RemoveCollider(this);
    }
}
