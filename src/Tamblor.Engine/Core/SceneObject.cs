/*
 * Forms the scene tree: each node links to its parent and ordered children, carries components and
 * holds a local transform from which world values are derived on demand. Two results are cached
 * per node: the effective active state, which RefreshActive pushes down the tree, and the world
 * matrix, which MarkDirty invalidates downward and the WorldMatrix getter rebuilds through the
 * parents. A live node sits either in its parent's child list or in its scene's root list, and
 * code that moves it must keep the list, the parent link and Scene in step. Destroy only
 * schedules; the removal happens in DestroyNow, once SceneManager finds it due.
 */
using System.Numerics;

namespace Tamblor.Engine.Core;

/// <summary>
/// A node of the scene: name, active flag, parent and ordered children, a local transform and components.
/// Rotations are stored as quaternions; Euler angles (degrees) are applied roll (Z), pitch (X), yaw (Y).
/// </summary>
public sealed class SceneObject
{
    private readonly List<SceneObject> children = new();
    private readonly List<Component> components = new();
    private SceneObject? parent;
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private bool activeSelf = true;
    /// <summary>
    /// Cached result of this node's own flag combined with its ancestors' flags. Components are
    /// told of a change only through RefreshActive, so writing this field elsewhere on a populated
    /// node would skip their callbacks.
    /// </summary>
    private bool activeInHierarchy;
    private Matrix4x4 worldMatrix = Matrix4x4.Identity;
    /// <summary>
    /// Starts true so the first read of WorldMatrix computes it. Code that writes the local
    /// transform fields directly must call MarkDirty afterwards, as the property setters do.
    /// </summary>
    private bool worldDirty = true;

    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>Bit index (0–31) tested against a camera's culling mask.</summary>
    public int Layer { get; set; }

    /// <summary>
    /// Set only on the object KeepAcrossLoads was called on; for a descendant, check Root, as
    /// SceneManager does when it drops pending destructions.
    /// </summary>
    public bool KeptAcrossLoads { get; private set; }
    public bool IsDestroyed { get; private set; }
    public Scene? Scene { get; internal set; }

    private SceneObject(string name) => Name = name;

    /// <summary>Creates an active object in the current scene, under <paramref name="parent"/> when given.</summary>
    public static SceneObject Create(string name, SceneObject? parent = null)
    {
        var obj = new SceneObject(name);
        if (parent != null)
        {
            obj.parent = parent;
            parent.children.Add(obj);
            obj.Scene = parent.Scene;
            // Copied once at creation: a later change of the parent's layer does not reach
            // existing children.
            obj.Layer = parent.Layer;
            // Set directly rather than through RefreshActive, as a new object has no components or
            // children to notify.
            obj.activeInHierarchy = parent.activeInHierarchy;
        }
        else
        {
            obj.Scene = SceneManager.Current;
            obj.Scene.AddRoot(obj);
            obj.activeInHierarchy = true;
        }
        return obj;
    }

    /// <summary>Builds an object from a template (a builder function) and places it under a parent.</summary>
    public static SceneObject Instantiate(Func<SceneObject?, SceneObject> template, SceneObject? parent = null) => template(parent);

    // ---- hierarchy -------------------------------------------------------------------------

    public SceneObject? Parent => parent;
    public IReadOnlyList<SceneObject> Children => children;
    public int ChildCount => children.Count;
    public SceneObject? GetChild(int index) => index >= 0 && index < children.Count ? children[index] : null;
    /// <summary>
    /// Position among the parent's children, or -1 for a root.
    /// </summary>
    public int SiblingIndex => parent?.children.IndexOf(this) ?? -1;

    public SceneObject Root
    {
        get
        {
            var o = this;
            while (o.parent != null) o = o.parent;
            return o;
        }
    }

    /// <summary>Finds a descendant by a path of child names ("Hips/Spine/Chest"), inactive ones included.</summary>
    public SceneObject? Find(string path)
    {
        var current = this;
        // Takes the first child with a matching name at each level and does not backtrack: with
        // two children named "Arm", "Arm/Hand" looks for "Hand" under the first one only.
        foreach (var part in path.Split('/'))
        {
            SceneObject? next = null;
            foreach (var c in current.children)
            {
                if (c.Name == part) { next = c; break; }
            }
            if (next == null) return null;
            current = next;
        }
        return current;
    }

    /// <summary>Finds the first descendant with this name at any depth (depth-first, in child order).</summary>
    public SceneObject? FindDeep(string name)
    {
        foreach (var c in children)
        {
            if (c.Name == name) return c;
            var found = c.FindDeep(name);
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>
    /// Lazy walk in depth-first order, excluding this object. It reads the live child lists, so
    /// adding or removing children in the part being walked makes the enumeration throw; copy the
    /// result first if the loop changes the tree.
    /// </summary>
    public IEnumerable<SceneObject> Descendants()
    {
        foreach (var c in children)
        {
            yield return c;
            foreach (var d in c.Descendants()) yield return d;
        }
    }

    /// <summary>
    /// Also true for the object itself, since the walk starts here.
    /// </summary>
    public bool IsChildOf(SceneObject ancestor)
    {
        for (var o = this; o != null; o = o.parent)
        {
            if (o == ancestor) return true;
        }
        return false;
    }

    /// <summary>Moves the object under a new parent (null: a root of its scene).</summary>
    public void SetParent(SceneObject? newParent, bool keepWorldPosition = false)
    {
        if (newParent == parent || newParent == this) return;
        if (newParent != null && newParent.IsChildOf(this))
        {
            Log.Error($"'{Name}' cannot be put under its own descendant '{newParent.Name}'");
            return;
        }
        // Must be read before the parent link changes, because the matrix is computed through the
        // old parent.
        var world = WorldMatrix;
        if (parent != null) parent.children.Remove(this);
        else Scene?.RemoveRoot(this);
        parent = newParent;
        if (parent != null)
        {
            parent.children.Add(this);
            Scene = parent.Scene;
        }
        else
        {
            // An object flagged as kept stays in the scene it belongs to; any other one joins the
            // current scene, even when it leaves a kept parent.
            var scene = KeptAcrossLoads && Scene != null ? Scene : SceneManager.Current;
            Scene = scene;
            scene.AddRoot(this);
        }
        foreach (var d in Descendants()) d.Scene = Scene;
        if (keepWorldPosition)
        {
            var parentWorld = parent?.WorldMatrix ?? Matrix4x4.Identity;
            Matrix4x4.Invert(parentWorld, out var inv);
            // World is local * parentWorld, so local is world * inverse(parentWorld). With an
            // unrotated, unscaled parent at (10, 0, 0), an object at world (12, 0, 0) gets local
            // position (2, 0, 0).
            Matrix4x4.Decompose(world * inv, out localScale, out localRotation, out localPosition);
        }
        // The decomposition wrote the fields without their setters, and even with unchanged local
        // values a new parent means a new world matrix.
        MarkDirty();
        RefreshActive();
    }

    public void SetSiblingIndex(int index)
    {
        var list = parent?.children;
        if (list == null) return;
        list.Remove(this);
        // The index counts positions after the removal: in A, B, C, moving A to 2 gives B, C, A.
        // Out-of-range values are clamped to the ends.
        list.Insert(Math.Clamp(index, 0, list.Count), this);
    }

    /// <summary>Keeps this root object (and its children) alive when another scene loads.</summary>
    public void KeepAcrossLoads()
    {
        // A child is detached first with its world placement preserved, since only a root can be
        // moved to the persistent scene's list. SetParent lists it in the current scene, from
        // which it is removed below.
        if (parent != null) SetParent(null, true);
        KeptAcrossLoads = true;
        Scene?.RemoveRoot(this);
        Scene = SceneManager.Persistent;
        Scene.AddRoot(this);
        foreach (var d in Descendants()) d.Scene = Scene;
    }

    // ---- activity --------------------------------------------------------------------------

    public bool ActiveSelf => activeSelf;
    public bool ActiveInHierarchy => activeInHierarchy && !IsDestroyed;

    /// <summary>Shows or hides the object; behaviours below it get enabled or disabled accordingly.</summary>
    public void SetActive(bool value)
    {
        if (activeSelf == value || IsDestroyed) return;
        activeSelf = value;
        RefreshActive();
    }

    /// <summary>
    /// Recomputes the effective state from the parent's cached one, so parents must be updated
    /// before children. An unchanged result ends the walk, because nothing below depends on
    /// anything else here: showing a parent leaves a child with its own flag off, and that child's
    /// subtree, untouched. The lists are copied so callbacks may alter them.
    /// </summary>
    private void RefreshActive()
    {
        bool now = activeSelf && (parent == null || parent.activeInHierarchy);
        if (now == activeInHierarchy) return;
        activeInHierarchy = now;
        if (now)
        {
            foreach (var c in components.ToArray()) c.HierarchyActivated();
        }
        else
        {
            foreach (var c in components.ToArray()) c.HierarchyDeactivated();
        }
        foreach (var child in children.ToArray()) child.RefreshActive();
    }

    // ---- components ------------------------------------------------------------------------

    public IReadOnlyList<Component> Components => components;

    public T AddComponent<T>() where T : Component, new()
    {
        var c = new T();
        c.Attach(this);
        // Listed before Added runs, so the component can already be found through GetComponent
        // there.
        components.Add(c);
        c.Added();
        return c;
    }

    /// <summary>
    /// Returns the first match in the order added; T may also be a base class or an interface.
    /// </summary>
    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components)
        {
            if (c is T t) return t;
        }
        return null;
    }

    public bool TryGetComponent<T>([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out T? component) where T : class => (component = GetComponent<T>()) != null;

    /// <summary>
    /// Searches this object first, then its children depth-first. Unless inactive ones are
    /// included, an inactive object hides its whole subtree from the search.
    /// </summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return null;
        var own = GetComponent<T>();
        if (own != null) return own;
        foreach (var child in children)
        {
            var found = child.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        CollectComponents(list, includeInactive);
        return list;
    }

    private void CollectComponents<T>(List<T> list, bool includeInactive) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return;
        foreach (var c in components)
        {
            if (c is T t) list.Add(t);
        }
        foreach (var child in children) child.CollectComponents(list, includeInactive);
    }

    /// <summary>
    /// Starts with this object itself and pays no attention to the active state.
    /// </summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var o = this; o != null; o = o.parent)
        {
            var c = o.GetComponent<T>();
            if (c != null) return c;
        }
        return null;
    }

    internal void RemoveComponent(Component c) => components.Remove(c);

    // ---- destruction -----------------------------------------------------------------------

    /// <summary>Destroys the object and its children at the end of the current step (or after a delay in scaled seconds).</summary>
    public static void Destroy(SceneObject obj, float delay = 0f)
    {
        // The object stays usable until the sweep. Scheduling it twice does no harm, as DestroyNow
        // returns early for an object already destroyed.
        if (obj == null || obj.IsDestroyed) return;
        SceneManager.ScheduleDestroy(obj, delay);
    }

    /// <summary>Destroys at once; used by scene unloading and by the end-of-step sweep.</summary>
    internal void DestroyNow()
    {
        if (IsDestroyed) return;
        if (activeInHierarchy)
        {
            // Turning the own flag off makes RefreshActive deactivate the whole subtree while it
            // is still linked, so components are deactivated before they are destroyed.
            activeSelf = false;
            RefreshActive();
        }
        // Children go before this object's own components. The copy is needed because each child
        // removes itself from this list.
        foreach (var child in children.ToArray()) child.DestroyNow();
        foreach (var c in components.ToArray()) c.DestroyedByObject();
        IsDestroyed = true;
        if (parent != null) parent.children.Remove(this);
        else Scene?.RemoveRoot(this);
    }

    // ---- transform -------------------------------------------------------------------------

    public Vector3 LocalPosition
    {
        get => localPosition;
        set { localPosition = value; MarkDirty(); }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set { localRotation = value; MarkDirty(); }
    }

    /// <summary>Local rotation as Euler angles in degrees (X pitch, Y yaw, Z roll).</summary>
    public Vector3 LocalEuler
    {
        // Derived from the quaternion, so values may read back differently from those set: a pitch
        // of -30 comes back as 330.
        get => MathUtil.ToEulerDegrees(localRotation);
        set => LocalRotation = MathUtil.FromEulerDegrees(value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set { localScale = value; MarkDirty(); }
    }

    /// <summary>
    /// Row-vector order: scale, then rotation, then translation. With scale 2, yaw 90 and position
    /// (0, 0, 5), the point (0, 0, 1) becomes (0, 0, 2), then (2, 0, 0), then (2, 0, 5).
    /// </summary>
    public Matrix4x4 LocalMatrix =>
        Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation) * Matrix4x4.CreateTranslation(localPosition);

    public Matrix4x4 WorldMatrix
    {
        get
        {
            if (worldDirty)
            {
                worldMatrix = parent == null ? LocalMatrix : LocalMatrix * parent.WorldMatrix;
                worldDirty = false;
            }
            return worldMatrix;
        }
    }

    /// <summary>World-space position.</summary>
    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set
        {
            if (parent == null) { LocalPosition = value; return; }
            Matrix4x4.Invert(parent.WorldMatrix, out var inv);
            LocalPosition = Vector3.Transform(value, inv);
        }
    }

    /// <summary>World-space rotation: the local rotation, then the parent's (a * b turns by b first).</summary>
    public Quaternion Rotation
    {
        get => parent == null ? localRotation : parent.Rotation * localRotation;
        // Removes the parent's turn from the left: under a parent with yaw 90, setting a world yaw
        // of 120 stores a local yaw of 30.
        set => LocalRotation = parent == null ? value : Quaternion.Inverse(parent.Rotation) * value;
    }

    public Vector3 Euler
    {
        get => MathUtil.ToEulerDegrees(Rotation);
        set => Rotation = MathUtil.FromEulerDegrees(value);
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    /// <summary>Turns the object so its forward (+Z) points at a world position.</summary>
    public void LookAt(Vector3 target)
    {
        var dir = target - Position;
        // A target at the object's own position gives no direction to normalize, so the rotation
        // is left as it is.
        if (dir.LengthSquared() < 1e-10f) return;
        Rotation = MathUtil.LookRotation(Vector3.Normalize(dir), Vector3.UnitY);
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        Matrix4x4.Invert(WorldMatrix, out var inv);
        return Vector3.Transform(world, inv);
    }

    /// <summary>
    /// The early return relies on a clean node having only clean ancestors, which holds because
    /// computing a world matrix first computes the parent's.
    /// </summary>
    private void MarkDirty()
    {
        if (worldDirty) return; // descendants of a dirty node are dirty already
        worldDirty = true;
        foreach (var c in children) c.MarkDirty();
    }

    public override string ToString() => Name;
}
