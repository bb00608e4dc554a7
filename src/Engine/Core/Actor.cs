using System.Numerics;

namespace Tidehearth.Engine;

/// <summary>An object of a scene: a place in the hierarchy, a transform and the behaviours that give it life.</summary>
public sealed class Actor
{
    private readonly List<Actor> children = [];
    private readonly List<Behaviour> behaviours = [];
    private Actor? parent;
    private bool activeSelf = true;
    private Vector3 localPosition;
    private Vector2 localScale = Vector2.One;
    private float localRotation;

    internal Actor(Host host, string name)
    {
        Host = host;
        Name = name;
    }

    public Host Host { get; }

    public string Name { get; set; }

    /// <summary>Free text that trigger contacts and look-ups use to tell kinds of objects apart.</summary>
    public string Tag { get; set; } = "";

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            if (Backing.Set(ref localPosition, value))
                Moved();
        }
    }

    public Vector2 LocalScale
    {
        get => localScale;
        set
        {
            if (Backing.Set(ref localScale, value))
                Moved();
        }
    }

    /// <summary>Rotation in degrees, counter-clockwise in world space.</summary>
    public float LocalRotation
    {
        get => localRotation;
        set
        {
            if (Backing.Set(ref localRotation, value))
                Moved();
        }
    }

    /// <summary>
    /// Set once every sprite at and below this actor has been told to find its place again; a move passes such an
    /// actor by, until the drawing places one of those sprites and clears it on the way up.
    /// </summary>
    internal bool SpritesToPlace { get; set; }

    /// <summary>Survives a change of scene.</summary>
    public bool KeepAcrossScenes { get; set; }

    public bool IsDestroyed { get; internal set; }

    /// <summary>Destroy was asked for; the actor goes at the end of the frame.</summary>
    public bool DestroyPending { get; internal set; }

    public Actor? Parent => parent;

    public IReadOnlyList<Actor> Children => children;

    public IReadOnlyList<Behaviour> Behaviours => behaviours;

    /// <summary>The layout of this actor when it is a widget; null for a world object.</summary>
    public Widget? Widget { get; internal set; }

    public bool ActiveSelf => activeSelf;

    public bool ActiveInHierarchy => activeSelf && !IsDestroyed && (parent?.ActiveInHierarchy ?? true);

    /// <summary>Position in world space (for a widget: in its canvas's space).</summary>
    public Vector3 Position
    {
        get => parent is null ? LocalPosition : parent.TransformPoint(LocalPosition);
        set => LocalPosition = parent is null ? value : parent.InverseTransformPoint(value);
    }

    public Vector2 Position2 => new(Position.X, Position.Y);

    public Vector2 WorldScale => parent is null ? LocalScale : parent.WorldScale * LocalScale;

    public float WorldRotation => (parent?.WorldRotation ?? 0f) + LocalRotation;

    public Vector3 TransformPoint(Vector3 local)
    {
        var p = new Vector2(local.X, local.Y) * LocalScale;
        if (LocalRotation != 0f)
            p = Vector2.Transform(p, Matrix3x2.CreateRotation(LocalRotation * MathF.PI / 180f));
        var here = new Vector3(p.X, p.Y, local.Z) + LocalPosition;
        return parent is null ? here : parent.TransformPoint(here);
    }

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        var local = parent is null ? world : parent.InverseTransformPoint(world);
        var p = new Vector2(local.X - LocalPosition.X, local.Y - LocalPosition.Y);
        if (LocalRotation != 0f)
            p = Vector2.Transform(p, Matrix3x2.CreateRotation(-LocalRotation * MathF.PI / 180f));
        p /= new Vector2(LocalScale.X == 0 ? 1 : LocalScale.X, LocalScale.Y == 0 ? 1 : LocalScale.Y);
        return new Vector3(p.X, p.Y, local.Z - LocalPosition.Z);
    }

    /// <summary>Adds a behaviour; its creation callback runs at once when the actor is active.</summary>
    public T Add<T>() where T : Behaviour, new() => Attach(new T());

    public T Attach<T>(T behaviour) where T : Behaviour
    {
        behaviour.Bind(this);
        behaviours.Add(behaviour);
        if (behaviour is Widget widget)
            Widget = widget;
        Host.Register(behaviour);
        return behaviour;
    }

    public T? Get<T>() where T : class
    {
        foreach (var b in behaviours)
            if (b is T t)
                return t;
        return null;
    }

    public T? GetInChildren<T>() where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in children)
            if (child.GetInChildren<T>() is { } found)
                return found;
        return null;
    }

    public void CollectInChildren<T>(List<T> into) where T : class
    {
        foreach (var b in behaviours)
            if (b is T t)
                into.Add(t);
        foreach (var child in children)
            child.CollectInChildren(into);
    }

    public Actor? FindChild(string name)
    {
        foreach (var child in children)
            if (child.Name == name)
                return child;
        return null;
    }

    public Actor CreateChild(string name)
    {
        var child = Host.CreateActor(name);
        child.SetParent(this);
        return child;
    }

    /// <summary>Moves the actor under another parent, keeping its local transform.</summary>
    public void SetParent(Actor? newParent)
    {
        if (newParent == parent)
            return;
        bool wasActive = ActiveInHierarchy;
        if (parent is null)
            Host.RemoveRoot(this);
        else
            parent.children.Remove(this);
        parent = newParent;
        if (parent is null)
            Host.AddRoot(this);
        else
            parent.children.Add(this);
        Moved();
        if (wasActive != ActiveInHierarchy)
            PropagateActive(ActiveInHierarchy);
    }

    public void SetActive(bool value)
    {
        if (value == activeSelf)
            return;
        bool was = ActiveInHierarchy;
        activeSelf = value;
        if (was != ActiveInHierarchy)
            PropagateActive(ActiveInHierarchy);
    }

    /// <summary>The world place of this actor changed: the sprites at and below it must be placed again.</summary>
    private void Moved()
    {
        if (SpritesToPlace)
            return;
        SpritesToPlace = true;
        MarkSprites(this);
    }

    private static void MarkSprites(Actor actor)
    {
        foreach (var b in actor.behaviours)
            if (b is SpriteRenderer r)
                r.MarkStale();
        foreach (var child in actor.children)
            MarkSprites(child);
    }

    /// <summary>Destroys the actor and its children at the end of the frame.</summary>
    public void Destroy() => Host.Destroy(this);

    internal void PropagateActive(bool active)
    {
        foreach (var b in behaviours.ToArray())
            b.SetHierarchyActive(active);
        foreach (var child in children.ToArray())
            if (child.activeSelf)
                child.PropagateActive(active);
    }

    internal void DetachFromParentForDestroy()
    {
        if (parent is null)
            Host.RemoveRoot(this);
        else
            parent.children.Remove(this);
        parent = null;
    }

    internal void ClearChildren() => children.Clear();

    public override string ToString() => Name;
}
