/*
 * Runs the rigid-body simulation for 2D colliders and sends contact events to the components that
 * handle them. FixedStep forwards to Step, which calls the private stages in a fixed order, each
 * building on what earlier stages left in the shared lists and arrays. Simulated non-static bodies
 * get slots from 1 up in the solver arrays, while slot 0 stands for anything immovable. Contact
 * pairs live on between steps in a map keyed by collider ids, so impulses, one-way state and
 * enter, stay and exit events can depend on the step before. Changes to bodies or colliders raise
 * dirty flags, which RefreshProxyList acts on early in a step.
 */
using System.Numerics;

namespace Oralie.Engine;

/// <summary>
/// The 2D physics of a runtime, stepped at every fixed step. Each step: colliders and bodies are
/// read from their transforms, overlapping pairs found (sweep along x), contact points built,
/// velocities integrated and solved, positions written back to the transforms, then trigger and
/// collision callbacks sent. Everything runs in list order (the order bodies and colliders were
/// enabled), so the same inputs always give the same results.
/// </summary>
public sealed partial class PhysicsWorld : RuntimeSystem
{
    public static readonly Vector2 DefaultGravity = new(0f, -9.81f);

    /// <summary>Gap within which contact points are made before surfaces meet.</summary>
    public const float ContactMargin = 0.02f;

    private readonly List<Rigidbody2D> _bodies = new();
    private readonly List<ColliderProxy> _proxies = new();
    /// <summary>
    /// The same proxies as _proxies, but kept in sweep order from step to step, so that FindPairs
    /// has little left to sort.
    /// </summary>
    private readonly List<ColliderProxy> _sweep = new();
    private readonly Dictionary<long, ContactPair> _pairMap = new();
    private readonly Stack<ContactPair> _pairPool = new();
    /// <summary>
    /// Pairs that ended in this step. They wait here until the callbacks are sent, because _events
    /// still refers to them.
    /// </summary>
    private readonly List<ContactPair> _released = new();
    private readonly List<(ContactPair Pair, PhysicsEventKind Kind)> _events = new();
    private readonly List<ITriggerHandler2D> _triggerTargets = new();
    private readonly List<ICollisionHandler2D> _collisionTargets = new();
    /// <summary>
    /// One bit mask per layer: bit b of entry a is set while layers a and b may collide.
    /// IgnoreLayerCollision writes both directions, so the table stays symmetric and a single
    /// lookup is enough.
    /// </summary>
    private readonly uint[] _layerMasks = new uint[LayerMask.LayerCount];
    private List<ContactPair> _pairs = new();
    /// <summary>
    /// The pairs of the step before. CollectEvents compares their stamps with the current one to
    /// find contacts that ended.
    /// </summary>
    private List<ContactPair> _lastPairs = new();
    /// <summary>
    /// Indexed by Rigidbody2D.SolverIndex, as are _bodyAt, _massArea, _massMoment and _startAngle.
    /// The five arrays must grow together.
    /// </summary>
    private SolverBody[] _solverBodies = new SolverBody[16];
    private Rigidbody2D?[] _bodyAt = new Rigidbody2D?[16];
    private float[] _massArea = new float[16];
    private float[] _massMoment = new float[16];
    /// <summary>
    /// Angle in radians at the start of the step, after a dynamic body's MoveAngle was applied. It
    /// shows whether the rotation needs writing back and is the fallback when the new angle is not
    /// finite.
    /// </summary>
    private float[] _startAngle = new float[16];
    private SolverPoint[] _points = new SolverPoint[64];
    private ColliderRegistry? _registry;
    private bool _proxiesDirty = true;
    private bool _bodiesChanged = true;
    /// <summary>
    /// True while Step runs, callbacks included. A nested step would overwrite the lists and arrays
    /// the outer one is still using.
    /// </summary>
    private bool _busy;
    private int _nextProxyId = 1;
    /// <summary>
    /// Number of the current step, copied into each pair that Consider accepts. A pair from the
    /// last step with an older stamp was not found again.
    /// </summary>
    private int _stamp;
    private int _bodyCount;

    public PhysicsWorld()
    {
        Array.Fill(_layerMasks, uint.MaxValue);
    }

    /// <summary>The runtime's world, created the first time something asks for it.</summary>
    public static PhysicsWorld Of(Runtime runtime) => runtime.GetSystem<PhysicsWorld>() ?? runtime.AddSystem(new PhysicsWorld());

    public Vector2 Gravity { get; set; } = DefaultGravity;

    /// <summary>Whether overlap and ray queries report trigger colliders.</summary>
    public bool QueriesHitTriggers { get; set; } = true;

    public int StepCount { get; private set; }
    public int BodyCount => _bodies.Count;
    public int ContactPairCount => _pairs.Count;
    public int ContactPointCount { get; private set; }

    public override void FixedStep(float dt) => Step(dt);

    // ----- layers -----

    public void IgnoreLayerCollision(int layerA, int layerB, bool ignore = true)
    {
        CheckLayer(layerA);
        CheckLayer(layerB);
        if (ignore)
        {
            // Both directions are written because Consider looks up just one of them, chosen by
            // collider id and not by layer number.
            _layerMasks[layerA] &= ~(1u << layerB);
            _layerMasks[layerB] &= ~(1u << layerA);
        }
        else
        {
            _layerMasks[layerA] |= 1u << layerB;
            _layerMasks[layerB] |= 1u << layerA;
        }
    }

    public bool GetIgnoreLayerCollision(int layerA, int layerB)
    {
        CheckLayer(layerA);
        CheckLayer(layerB);
        return (_layerMasks[layerA] & (1u << layerB)) == 0;
    }

    private static void CheckLayer(int layer)
    {
        // The cast to uint turns a negative layer into a huge number, so one comparison rejects
        // both ends of the range.
        if ((uint)layer >= LayerMask.LayerCount) throw new ArgumentOutOfRangeException(nameof(layer), layer, "Layers run from 0 to 31.");
    }

    /// <summary>
    /// Masking keeps the result within 0 to 31, so it can index _layerMasks and serve as a shift
    /// count whatever the object's layer holds.
    /// </summary>
    private static int LayerOf(ColliderProxy p) => p.Collider.GameObject.Layer & 31;

    // ----- registration -----

    private ColliderRegistry Registry
    {
        // The registry is looked up on first use and its Changed event subscribed to once. Setting
        // the dirty flag here as well picks up colliders that were registered before the
        // subscription.
        get
        {
            if (_registry == null)
            {
                _registry = ColliderRegistry.Of(Runtime);
                _registry.Changed += (_, _) => _proxiesDirty = true;
                _proxiesDirty = true;
            }
            return _registry;
        }
    }

    internal void AddBody(Rigidbody2D body)
    {
        // The Contains check keeps a body from being listed twice, which would give it two solver
        // slots and integrate it twice in one step.
        if (!_bodies.Contains(body)) _bodies.Add(body);
        _bodiesChanged = true;
    }

    internal void RemoveBody(Rigidbody2D body)
    {
        _bodies.Remove(body);
        _bodiesChanged = true;
    }

    /// <summary>
    /// For changes that can alter which body a collider belongs to without adding or removing one:
    /// the next refresh then looks up the body of each proxy again.
    /// </summary>
    internal void MarkBodiesChanged() => _bodiesChanged = true;

    /// <summary>
    /// Rebuilds the proxy list when the registry changed, then resolves the body and effector of
    /// proxies whose cached answer may be out of date. It must run before PrepareBodies and
    /// RefreshShapes, which rely on both lists and on p.Body.
    /// </summary>
    private void RefreshProxyList()
    {
        var registry = Registry;
        if (_proxiesDirty)
        {
            // Listed is cleared on the old proxies and set again on those still active, so
            // whatever stays false has left the registry and can be dropped from the sweep.
            foreach (var p in _proxies) p.Listed = false;
            _proxies.Clear();
            foreach (var c in registry.Active)
            {
                var p = c.Proxy;
                // The proxy is stored on the collider, so a collider that is disabled and enabled
                // again keeps its id, and with it its place in tie-breaks and pair keys.
                if (p == null) { p = new ColliderProxy(c, _nextProxyId++); c.Proxy = p; }
                p.Listed = true;
                _proxies.Add(p);
            }
            // Leavers are removed in place and newcomers appended, rather than refilling the list,
            // which preserves the nearly sorted order.
            _sweep.RemoveAll(static p =>
            {
                if (p.Listed) return false;
                p.InSweep = false;
                p.Active = false;
                return true;
            });
            foreach (var p in _proxies)
                if (!p.InSweep) { p.InSweep = true; _sweep.Add(p); }
            _proxiesDirty = false;
            // New proxies have no body yet and the attachment of others may have changed, so the
            // pass below resolves them afresh.
            _bodiesChanged = true;
        }
        if (_bodiesChanged)
        {
            foreach (var p in _proxies) p.BodyResolved = false;
            _bodiesChanged = false;
        }
        foreach (var p in _proxies)
        {
            var parent = p.Collider.Transform.Parent;
            // The cached body holds as long as the collider's direct parent is the same and no
            // flag was raised. Reparenting the collider itself is thus noticed without an event.
            if (p.BodyResolved && p.ResolvedParent == parent) continue;
            p.Body = p.Collider.AttachedRigidbody;
            p.ResolvedParent = parent;
            p.BodyResolved = true;
            var effector = p.Collider.GetComponent<PlatformEffector2D>();
            p.Effector = effector != null && effector.IsActiveAndEnabled ? effector : null;
        }
    }

    /// <summary>Brings one proxy's shape up to date; false when it takes no part (no shape, body not simulated).</summary>
    private static bool RefreshShape(ColliderProxy p)
    {
        p.Active = false;
        // The body is checked before the shape is built, so colliders of an unsimulated body cost
        // nothing. Active is already false by then, which keeps them out of FindPairs.
        if (p.Body != null && !p.Body.Simulated) return false;
        ShapeBuilder.Refresh(p);
        p.Active = p.Count > 0;
        return p.Active;
    }

    // ----- the step -----

    /// <summary>Advances the world by <paramref name="dt"/> seconds and sends the callbacks.</summary>
    public void Step(float dt)
    {
        // Written as a negated comparison so that NaN is rejected along with zero and negative
        // values. Infinity is caught by the second test.
        if (!(dt > 0f) || !float.IsFinite(dt)) return;
        if (_busy) { Log.Warn("PhysicsWorld.Step was called from inside a physics callback; ignored."); return; }
        _busy = true;
        try
        {
            _stamp++;
            StepCount++;
            float invDt = 1f / dt;
            // The order of the stages matters. Bodies need their slots before shapes are
            // refreshed, shapes supply the area that FinishMass divides by, and pairs need the
            // swept bounds. Events are collected after the solver, because its impulses help
            // decide what counts as touching.
            RefreshProxyList();
            PrepareBodies(invDt);
            RefreshShapes(dt);
            FinishMass();
            FindPairs();
            Narrow(dt);
            IntegrateVelocities(dt);
            Solve(invDt);
            IntegratePositions(dt);
            CollectEvents();
            DispatchEvents();
        }
        finally
        {
            _busy = false;
            // Done in the finally block, after the callbacks, so that a pair is not reused while
            // an event still points to it, and so that ended pairs reach the pool even when a
            // stage throws.
            ReleasePairs();
        }
    }

    /// <summary>
    /// Gives each active, simulated, non-static body a slot and loads its state into the solver.
    /// Slots are handed out anew in every step, in list order, so a SolverIndex must not be kept
    /// across steps.
    /// </summary>
    private void PrepareBodies(float invDt)
    {
        // One more than the number of bodies, because slot 0 is reserved.
        int capacity = _bodies.Count + 1;
        if (_solverBodies.Length < capacity)
        {
            int size = Math.Max(capacity, _solverBodies.Length * 2);
            Array.Resize(ref _solverBodies, size);
            Array.Resize(ref _bodyAt, size);
            Array.Resize(ref _massArea, size);
            Array.Resize(ref _massMoment, size);
            Array.Resize(ref _startAngle, size);
        }
        // Slot 0 is reset to zero velocity and zero inverse mass, so a static collider can be
        // treated like any other body without special cases in the pair code.
        _solverBodies[0] = default;
        int n = 0;
        for (int i = 0; i < _bodies.Count; i++)
        {
            var b = _bodies[i];
            // Reset first, so that a body skipped by the next line maps to slot 0 and its
            // colliders count as immovable.
            b.SolverIndex = 0;
            if (!b.Simulated || b.BodyType == RigidbodyType2D.Static || !b.IsActiveAndEnabled) continue;
            int k = ++n;
            b.SolverIndex = k;
            _bodyAt[k] = b;
            SyncFromTransform(b);
            bool dynamic = b.BodyType == RigidbodyType2D.Dynamic;
            var velocity = b.Velocity;
            float angular = b.AngularVelocity * (MathF.PI / 180f);
            // A pending move means different things by body type. A dynamic body is placed at the
            // target at once. Another body gets the velocity that brings it there in this step, so
            // it pushes what it meets: a target 0.1 away with dt 0.02 gives 0.1 * 50 = 5 units per
            // second.
            if (b.MoveTarget is { } target)
            {
                // Passing false leaves the transform's rotation alone, as the angle has not
                // changed here.
                if (dynamic) { b.SimPosition = target; b.MoveTarget = null; WriteTransform(b, target, b.SimAngle, false); }
                else velocity = (target - b.SimPosition) * invDt;
            }
            if (b.MoveAngle is { } angle)
            {
                if (dynamic) { b.SimAngle = angle; b.MoveAngle = null; WriteTransform(b, b.SimPosition, angle, true); }
                else angular = (angle - b.SimAngle) * invDt;
            }
            var c = b.Constraints;
            // Position freezes are applied to dynamic bodies alone, so a kinematic body still
            // follows its velocity or move target.
            if (dynamic)
            {
                if ((c & RigidbodyConstraints2D.FreezePositionX) != 0) velocity.X = 0f;
                if ((c & RigidbodyConstraints2D.FreezePositionY) != 0) velocity.Y = 0f;
            }
            if ((c & RigidbodyConstraints2D.FreezeRotation) != 0) angular = 0f;
            _solverBodies[k] = new SolverBody { Position = b.SimPosition, Angle = b.SimAngle, Velocity = velocity, AngularVelocity = angular };
            _startAngle[k] = b.SimAngle;
            _massArea[k] = 0f;
            _massMoment[k] = 0f;
        }
        _bodyCount = n;
    }

    private static void SyncFromTransform(Rigidbody2D b)
    {
        var t = b.Transform;
        // WriteTransform records the version after its own writes, so a different version means
        // that something else moved the object and the simulation must take over the new pose.
        // Otherwise SimPosition and SimAngle are kept, which avoids converting through the
        // transform again.
        if (t.Version == b.SyncedVersion) return;
        var p = t.Position;
        b.SimPosition = new Vector2(p.X, p.Y);
        b.SimAngle = ReadAngle(t);
        b.SyncedVersion = t.Version;
    }

    /// <summary>
    /// Updates shapes, classifies each proxy and computes the widened bounds used by FindPairs. It
    /// also adds up area and moment per dynamic body for FinishMass.
    /// </summary>
    private void RefreshShapes(float dt)
    {
        // Each side is widened by half the margin, so two resting colliders become a pair once
        // their gap is at most the full 0.02.
        var half = new Vector2(ContactMargin * 0.5f);
        foreach (var p in _proxies)
        {
            if (!RefreshShape(p)) continue;
            var body = p.Body;
            int k = body?.SolverIndex ?? 0;
            p.BodyIndex = k;
            // 0 is immovable, 1 moves but is not pushed by contacts, 2 is dynamic. Consider uses
            // this to discard pairs that need no response.
            p.Motion = k == 0 ? 0 : body!.BodyType == RigidbodyType2D.Dynamic ? 2 : 1;
            p.FatMin = p.Min - half;
            p.FatMax = p.Max + half;
            if (k == 0) continue;
            ref var s = ref _solverBodies[k];
            var sweep = s.Velocity * dt;
            // Bounds are stretched only in the direction of travel. With velocity (3, 0) and dt
            // 0.02, FatMax.X grows by 0.06 and FatMin stays where it is, so a fast body is paired
            // before it arrives.
            p.FatMin += Vector2.Min(sweep, Vector2.Zero);
            p.FatMax += Vector2.Max(sweep, Vector2.Zero);
            if (p.Motion == 2)
            {
                _massArea[k] += p.Area;
                // Parallel-axis theorem: the shape's own moment plus area times squared distance
                // moves the moment to the body's position, the point the body turns about.
                _massMoment[k] += p.AreaMoment + p.Area * Vector2.DistanceSquared(p.Centroid, s.Position);
            }
        }
    }

    /// <summary>
    /// Turns the summed areas into inverse mass and inverse inertia. A zero inverse means that
    /// impulses cannot change that motion, which is how non-dynamic bodies and frozen axes are
    /// held.
    /// </summary>
    private void FinishMass()
    {
        for (int k = 1; k <= _bodyCount; k++)
        {
            var b = _bodyAt[k]!;
            ref var s = ref _solverBodies[k];
            if (b.BodyType != RigidbodyType2D.Dynamic) { s.InvMass = Vector2.Zero; s.InvInertia = 0f; continue; }
            float mass = b.Mass;
            // Density spread evenly over the colliders; a body without area turns like a unit box.
            float inertia = _massArea[k] > 1e-9f ? mass * _massMoment[k] / _massArea[k] : mass / 6f;
            // The floor keeps 1 / inertia finite for tiny shapes.
            inertia = MathF.Max(inertia, 1e-6f);
            b.Inertia = inertia;
            var c = b.Constraints;
            float im = 1f / mass;
            // Mass is inverted per axis, so freezing X leaves Y free to respond.
            s.InvMass = new Vector2((c & RigidbodyConstraints2D.FreezePositionX) != 0 ? 0f : im, (c & RigidbodyConstraints2D.FreezePositionY) != 0 ? 0f : im);
            s.InvInertia = (c & RigidbodyConstraints2D.FreezeRotation) != 0 ? 0f : 1f / inertia;
        }
    }

    private void FindPairs()
    {
        _pairs.Clear();
        // Insertion sort: the order barely changes between steps. Ties go by id, so it is total.
        for (int i = 1; i < _sweep.Count; i++)
        {
            var p = _sweep[i];
            int j = i - 1;
            while (j >= 0 && SweepsAfter(_sweep[j], p)) { _sweep[j + 1] = _sweep[j]; j--; }
            _sweep[j + 1] = p;
        }
        // The list is sorted by left edge, so the inner loop can stop at the first proxy that
        // starts beyond a's right edge. Inactive proxies remain in the list with their last
        // bounds. They were sorted by those same bounds, so stopping at one of them is still
        // valid.
        for (int i = 0; i < _sweep.Count; i++)
        {
            var a = _sweep[i];
            if (!a.Active) continue;
            float maxX = a.FatMax.X;
            for (int j = i + 1; j < _sweep.Count; j++)
            {
                var b = _sweep[j];
                if (b.FatMin.X > maxX) break;
                if (!b.Active || b.FatMin.Y > a.FatMax.Y || a.FatMin.Y > b.FatMax.Y) continue;
                Consider(a, b);
            }
        }
    }

    /// <summary>
    /// With ties broken by id, equal left edges cannot make the order depend on where the proxies
    /// stood before.
    /// </summary>
    private static bool SweepsAfter(ColliderProxy x, ColliderProxy y)
        => x.FatMin.X > y.FatMin.X || (x.FatMin.X == y.FatMin.X && x.Id > y.Id);

    /// <summary>
    /// Filters an overlapping candidate and finds or creates its persistent pair. A pair needs a
    /// moving side, two different bodies, layers that may meet and at least one shape that is not a
    /// chain. Unless a trigger is involved, one side must also be dynamic.
    /// </summary>
    private void Consider(ColliderProxy a, ColliderProxy b)
    {
        // The smaller id becomes A. The key and the sign of normals and relative velocity then
        // stay the same even when the two swap places in the sweep.
        if (a.Id > b.Id) (a, b) = (b, a);
        if (a.Motion == 0 && b.Motion == 0) return;
        if (a.BodyIndex != 0 && a.BodyIndex == b.BodyIndex) return;
        if ((_layerMasks[LayerOf(a)] & (1u << LayerOf(b))) == 0) return;
        bool trigger = a.Collider.IsTrigger || b.Collider.IsTrigger;
        if (!trigger && a.Motion != 2 && b.Motion != 2) return;
        if (a.Kind == ShapeKind.Chain && b.Kind == ShapeKind.Chain) return;
        // Packs both ids into one number, the smaller in the upper half: ids 3 and 7 give 3 *
        // 4294967296 + 7 = 12884901895. The cast to uint prevents sign extension into the upper
        // half.
        long key = ((long)a.Id << 32) | (uint)b.Id;
        if (!_pairMap.TryGetValue(key, out var pair))
        {
            pair = _pairPool.Count > 0 ? _pairPool.Pop() : new ContactPair();
            pair.Reset(a, b, key);
            pair.IsTrigger = trigger;
            _pairMap.Add(key, pair);
        }
        else if (pair.IsTrigger != trigger)
        {
            // A collider turned into a trigger or back: the old kind of contact ends here.
            if (pair.WasTouching) _events.Add((pair, pair.IsTrigger ? PhysicsEventKind.TriggerExit : PhysicsEventKind.CollisionExit));
            pair.IsTrigger = trigger;
            pair.WasTouching = false;
            pair.OneWay = OneWayState.Undecided;
            pair.Manifold = default;
        }
        pair.Stamp = _stamp;
        _pairs.Add(pair);
    }

    /// <summary>
    /// Builds the contact points of each pair and decides whether it is solid. The velocities used
    /// are those from before gravity and forces are applied in this step.
    /// </summary>
    private void Narrow(float dt)
    {
        foreach (var pair in _pairs)
        {
            var a = pair.A;
            var b = pair.B;
            // The last manifold is set aside before clearing, since the new points look up their
            // earlier impulses in it.
            var old = pair.Manifold;
            pair.Manifold = default;
            pair.RelativeVelocity = _solverBodies[b.BodyIndex].Velocity - _solverBodies[a.BodyIndex].Velocity;
            // Solid pairs look ahead by the distance they may close in this step: at a relative
            // speed of 5 and dt 0.02 the margin is 0.02 + 0.1 = 0.12. Triggers get no margin, so
            // they do not report before they meet.
            float margin = pair.IsTrigger ? 0f : ContactMargin + pair.RelativeVelocity.Length() * dt;
            ref var m = ref pair.Manifold;
            if (a.Kind == ShapeKind.Chain)
                for (int i = 0; i < a.SegmentCount; i++) Narrowphase.Collide(a.Segment(i), b.Hull, margin, (i + 1) << 20, ref m);
            else if (b.Kind == ShapeKind.Chain)
                for (int i = 0; i < b.SegmentCount; i++) Narrowphase.Collide(a.Hull, b.Segment(i), margin, (i + 1) << 20, ref m);
            else
                Narrowphase.Collide(a.Hull, b.Hull, margin, 0, ref m);

            // Carry impulses over from points that were there last step.
            for (int i = 0; i < m.Count; i++)
            {
                ref var point = ref m.Points[i];
                for (int j = 0; j < old.Count; j++)
                {
                    if (old.Points[j].Id != point.Id) continue;
                    // Starting from last step's impulses gives the solver a good first guess, so
                    // resting contacts settle in few iterations. A point without a match keeps
                    // what Collide gave it.
                    point.NormalImpulse = old.Points[j].NormalImpulse;
                    point.TangentImpulse = old.Points[j].TangentImpulse;
                    break;
                }
            }

            if (pair.IsTrigger)
            {
                pair.Solid = false;
                pair.Touching = m.Count > 0;
                continue;
            }
            pair.Solid = m.Count > 0 && OneWayAllows(pair);
            // While a one-way platform lets the body through, impulses are cleared, so that none
            // are carried into a later step in which the pair turns solid.
            if (!pair.Solid)
                for (int i = 0; i < m.Count; i++) { m.Points[i].NormalImpulse = 0f; m.Points[i].TangentImpulse = 0f; }
        }
    }

    /// <summary>
    /// Decides whether a one-way platform blocks this pair. The answer depends on pair.OneWay from
    /// earlier steps: once solid, a pair stays solid for as long as the other body is on the solid
    /// side, even if it starts to move away.
    /// </summary>
    private static bool OneWayAllows(ContactPair pair)
    {
        var effector = pair.A.Effector ?? pair.B.Effector;
        if (effector == null || !effector.UseOneWay || !effector.IsActiveAndEnabled) return true;
        bool platformIsA = pair.A.Effector == effector;
        ref var m = ref pair.Manifold;
        var n = Vector2.Zero;
        for (int i = 0; i < m.Count; i++) n += m.Points[i].Normal;
        // Manifold normals point from A to B. Flipping them when the platform is B makes n point
        // from the platform to the other body.
        if (!platformIsA) n = -n;
        n = n.LengthSquared() > 1e-12f ? Vector2.Normalize(n) : Vector2.UnitY;

        float offset = effector.RotationalOffset * (MathF.PI / 180f);
        var up3 = effector.Transform.Up;
        var up = new Vector2(up3.X, up3.Y);
        up = up.LengthSquared() > 1e-12f ? Vector2.Normalize(up) : Vector2.UnitY;
        float cos = MathF.Cos(offset), sin = MathF.Sin(offset);
        up = new Vector2(up.X * cos - up.Y * sin, up.X * sin + up.Y * cos);

        // SurfaceArc is a full angle in degrees, so multiplying by pi / 360 gives half of it in
        // radians. An arc of 180 gives cos(90°) = 0: any normal leaning even slightly towards up
        // counts as the solid side, while a purely sideways one fails because of the small
        // tolerance.
        bool fromSolidSide = Vector2.Dot(n, up) > MathF.Cos(effector.SurfaceArc * (MathF.PI / 360f)) + 1e-3f;
        var otherFromPlatform = platformIsA ? pair.RelativeVelocity : -pair.RelativeVelocity;
        // The tolerance lets a body that rests on the platform or slides along it count as
        // approaching.
        bool approaching = Vector2.Dot(otherFromPlatform, up) <= 1e-3f;
        if (pair.OneWay == OneWayState.Solid && fromSolidSide) return true;
        // Land only when arriving from the solid side and not already deep inside (passing bodies
        // that are halfway through keep passing).
        if (fromSolidSide && approaching && m.MinSeparation > -4f * Narrowphase.LinearSlop)
        {
            pair.OneWay = OneWayState.Solid;
            return true;
        }
        pair.OneWay = OneWayState.Passing;
        return false;
    }

    /// <summary>
    /// Applies gravity, forces and drag to dynamic bodies before the solver runs, so contacts can
    /// cancel the velocity gained here within the same step.
    /// </summary>
    private void IntegrateVelocities(float dt)
    {
        var gravity = Gravity;
        for (int k = 1; k <= _bodyCount; k++)
        {
            var b = _bodyAt[k]!;
            if (b.BodyType != RigidbodyType2D.Dynamic) continue;
            ref var s = ref _solverBodies[k];
            var v = s.Velocity + dt * (gravity * b.GravityScale + b.Force / b.Mass);
            // Dividing by 1 + dt * drag slows the body without ever reversing it, however large
            // the drag. Drag 5 with dt 0.02 leaves 1 / 1.1, about 91 percent, of the velocity.
            v *= 1f / (1f + dt * MathF.Max(b.Drag, 0f));
            // The body's angular values are based on degrees and the solver works in radians,
            // hence the factor.
            float w = s.AngularVelocity + dt * b.Torque * (MathF.PI / 180f) * s.InvInertia;
            w *= 1f / (1f + dt * MathF.Max(b.AngularDrag, 0f));
            // Gravity does not go through InvMass, so a frozen axis has to be zeroed explicitly or
            // the body would drift along it.
            if (s.InvMass.X == 0f) v.X = 0f;
            if (s.InvMass.Y == 0f) v.Y = 0f;
            if (s.InvInertia == 0f) w = 0f;
            s.Velocity = v;
            s.AngularVelocity = w;
            // Forces are used up by one step, so a lasting push must be added again before the
            // next.
            b.Force = Vector2.Zero;
            b.Torque = 0f;
        }
    }

    /// <summary>
    /// Flattens the points of the solid pairs into one array, runs the contact solver on it and
    /// copies the impulses back. The manifolds need them for warm starting in the next step, for
    /// HasContact and for the contact data given to handlers.
    /// </summary>
    private void Solve(float invDt)
    {
        int count = 0;
        for (int pi = 0; pi < _pairs.Count; pi++)
        {
            var pair = _pairs[pi];
            if (!pair.Solid) continue;
            ref var m = ref pair.Manifold;
            if (_points.Length < count + m.Count) Array.Resize(ref _points, Math.Max(count + m.Count, _points.Length * 2));
            MixMaterials(pair.A, pair.B, out float friction, out float restitution);
            var posA = _solverBodies[pair.A.BodyIndex].Position;
            var posB = _solverBodies[pair.B.BodyIndex].Position;
            for (int i = 0; i < m.Count; i++)
            {
                ref var mp = ref m.Points[i];
                // Pair and Index remember where the point came from, for the copy back at the end.
                // Arms run from the body's position to the contact and stay zero for slot 0, which
                // has no position of its own.
                _points[count++] = new SolverPoint
                {
                    Pair = pi,
                    Index = i,
                    BodyA = pair.A.BodyIndex,
                    BodyB = pair.B.BodyIndex,
                    Normal = mp.Normal,
                    ArmA = pair.A.BodyIndex == 0 ? default : mp.Point - posA,
                    ArmB = pair.B.BodyIndex == 0 ? default : mp.Point - posB,
                    Separation = mp.Separation,
                    NormalImpulse = mp.NormalImpulse,
                    TangentImpulse = mp.TangentImpulse,
                    Friction = friction,
                    Restitution = restitution,
                };
            }
        }
        ContactPointCount = count;
        var points = _points.AsSpan(0, count);
        var bodies = _solverBodies.AsSpan(0, _bodyCount + 1);
        ContactSolver.Prepare(points, bodies, invDt);
        ContactSolver.WarmStart(points, bodies);
        for (int it = 0; it < ContactSolver.Iterations; it++) ContactSolver.Solve(points, bodies);
        ContactSolver.Restitute(points, bodies, invDt);
        foreach (ref var p in points)
        {
            ref var mp = ref _pairs[p.Pair].Manifold.Points[p.Index];
            mp.NormalImpulse = p.NormalImpulse;
            mp.TangentImpulse = p.TangentImpulse;
        }
    }

    /// <summary>
    /// A collider's own material wins over its body's, and the default fills in when neither is
    /// set. Friction is the geometric mean, so 0.4 and 0.9 give 0.6 and one frictionless side makes
    /// the contact frictionless. Bounce takes the larger value, limited to 0 to 1.
    /// </summary>
    private static void MixMaterials(ColliderProxy a, ColliderProxy b, out float friction, out float restitution)
    {
        var ma = a.Collider.SharedMaterial ?? a.Body?.SharedMaterial ?? PhysicsMaterial2D.Default;
        var mb = b.Collider.SharedMaterial ?? b.Body?.SharedMaterial ?? PhysicsMaterial2D.Default;
        friction = MathF.Sqrt(MathF.Max(ma.Friction, 0f) * MathF.Max(mb.Friction, 0f));
        restitution = Math.Clamp(MathF.Max(ma.Bounciness, mb.Bounciness), 0f, 1f);
    }

    private void IntegratePositions(float dt)
    {
        for (int k = 1; k <= _bodyCount; k++)
        {
            var b = _bodyAt[k]!;
            ref var s = ref _solverBodies[k];
            bool dynamic = b.BodyType == RigidbodyType2D.Dynamic;
            Vector2 position;
            float angle;
            if (dynamic)
            {
                // The bias velocity moves the body in this step but is left out of the velocity
                // stored on it, so pushing overlapping bodies apart does not add lasting speed.
                position = s.Position + dt * (s.Velocity + s.BiasVelocity);
                angle = s.Angle + dt * (s.AngularVelocity + s.BiasAngularVelocity);
            }
            else
            {
                // A pending target is taken exactly instead of being reached through velocity
                // times dt, which would leave a rounding error.
                position = b.MoveTarget ?? s.Position + dt * s.Velocity;
                angle = b.MoveAngle ?? s.Angle + dt * s.AngularVelocity;
                b.MoveTarget = null;
                b.MoveAngle = null;
            }
            if (!Geometry2D.IsFinite(position) || !float.IsFinite(angle) || !Geometry2D.IsFinite(s.Velocity) || !float.IsFinite(s.AngularVelocity))
            {
                // Bad numbers never spread to other bodies' contacts: the body stops where it last was sound.
                b.ReportBadInput("state", $"position {position}, velocity {s.Velocity}");
                // LastGoodPosition is the position this method wrote last. The origin is used when
                // even that is not finite, so the transform receives a valid position in either
                // case.
                position = Geometry2D.IsFinite(b.LastGoodPosition) ? b.LastGoodPosition : Vector2.Zero;
                angle = float.IsFinite(_startAngle[k]) ? _startAngle[k] : 0f;
                s.Velocity = Vector2.Zero;
                s.AngularVelocity = 0f;
                if (dynamic) b.SetSolvedVelocity(Vector2.Zero, 0f);
                else b.Velocity = Vector2.Zero;
            }
            else if (dynamic)
            {
                b.SetSolvedVelocity(s.Velocity, s.AngularVelocity * (180f / MathF.PI));
            }
            b.LastGoodPosition = position;
            // The rotation is written only when the angle changed, so a body that does not turn
            // keeps its quaternion exactly as it was.
            WriteTransform(b, position, angle, angle != _startAngle[k]);
        }
    }

    private static void WriteTransform(Rigidbody2D b, Vector2 position, float angle, bool rotated)
    {
        var t = b.Transform;
        var current = t.Position;
        // Z is carried over, since physics works in the plane and the depth belongs to the scene.
        if (current.X != position.X || current.Y != position.Y) t.Position = new Vector3(position, current.Z);
        if (rotated) WriteAngle(t, angle);
        b.SimPosition = position;
        b.SimAngle = angle;
        // Must come after the writes above. With an older version recorded, SyncFromTransform
        // would take the body's own move for an outside change.
        b.SyncedVersion = t.Version;
    }

    internal static float ReadAngle(Transform t)
    {
        var q = t.Rotation;
        // With no tilt out of the plane the quaternion is (0, 0, sin(a/2), cos(a/2)), so twice the
        // arctangent gives the angle. For 90° both parts are about 0.707, atan2 gives pi/4 and the
        // result is pi/2. Tilted objects go through Euler angles instead.
        if (q.X == 0f && q.Y == 0f) return 2f * MathF.Atan2(q.Z, q.W);
        return t.EulerAngles.Z * (MathF.PI / 180f);
    }

    internal static void WriteAngle(Transform t, float radians)
    {
        var q = t.Rotation;
        // An untilted transform can take a plain rotation about Z. Otherwise just the Z Euler
        // angle is replaced, so the tilt around X and Y is not lost.
        if (q.X == 0f && q.Y == 0f) { t.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, radians); return; }
        var e = t.EulerAngles;
        e.Z = radians * (180f / MathF.PI);
        t.EulerAngles = e;
    }

    // ----- callbacks -----

    private void CollectEvents()
    {
        foreach (var pair in _pairs)
        {
            // Solid pairs can hold points made ahead of contact by the margin, so having points is
            // not enough. Triggers had Touching set in Narrow.
            if (!pair.IsTrigger) pair.Touching = pair.Solid && HasContact(pair.Manifold);
            if (pair.Touching)
                _events.Add((pair, pair.IsTrigger
                    ? pair.WasTouching ? PhysicsEventKind.TriggerStay : PhysicsEventKind.TriggerEnter
                    : pair.WasTouching ? PhysicsEventKind.CollisionStay : PhysicsEventKind.CollisionEnter));
            else if (pair.WasTouching)
                _events.Add((pair, pair.IsTrigger ? PhysicsEventKind.TriggerExit : PhysicsEventKind.CollisionExit));
            pair.WasTouching = pair.Touching;
        }
        foreach (var pair in _lastPairs)
        {
            // A current stamp means the pair was found again and has been handled by the loop
            // above.
            if (pair.Stamp == _stamp) continue;
            // Bounds apart, or a collider gone: the contact ends.
            if (pair.WasTouching)
            {
                pair.Touching = false;
                pair.Manifold.Count = 0;
                _events.Add((pair, pair.IsTrigger ? PhysicsEventKind.TriggerExit : PhysicsEventKind.CollisionExit));
            }
            _pairMap.Remove(pair.Key);
            _released.Add(pair);
        }
        (_lastPairs, _pairs) = (_pairs, _lastPairs);
    }

    /// <summary>A point counts once the surfaces meet, or the solver had to push to keep them from meeting.</summary>
    private static bool HasContact(in Manifold m)
    {
        for (int i = 0; i < m.Count; i++)
            if (m.Points[i].Separation <= Narrowphase.LinearSlop || m.Points[i].NormalImpulse > 0f) return true;
        return false;
    }

    /// <summary>
    /// Sends the queued events in the order they were added, to side A's handlers and then to side
    /// B's. When a collider switched between trigger and solid, the exit of the old kind was queued
    /// in Consider and so goes out before any enter of the new kind.
    /// </summary>
    private void DispatchEvents()
    {
        for (int i = 0; i < _events.Count; i++)
        {
            var (pair, kind) = _events[i];
            var a = pair.A.Collider;
            var b = pair.B.Collider;
            // Relies on the enum listing the trigger kinds before the collision kinds.
            if (kind <= PhysicsEventKind.TriggerExit)
            {
                SendTrigger(a, b, kind);
                SendTrigger(b, a, kind);
            }
            else
            {
                // The two views are created at the first collision event and refilled for later
                // ones. A handler that keeps the object will therefore see its contents change.
                pair.SideA ??= new Collision2D(a, b);
                pair.SideB ??= new Collision2D(b, a);
                Fill(pair.SideA, pair, true, kind);
                Fill(pair.SideB, pair, false, kind);
                SendCollision(a, pair.SideA, kind);
                SendCollision(b, pair.SideB, kind);
            }
        }
        _events.Clear();
    }

    /// <summary>
    /// Describes the contact as seen from one side: the other body, with velocity and normals
    /// flipped to match. The normals handed out point towards the receiver, so side A gets the
    /// negated one. An exit carries no contact points.
    /// </summary>
    private static void Fill(Collision2D c, ContactPair pair, bool sideA, PhysicsEventKind kind)
    {
        var self = sideA ? pair.A : pair.B;
        var other = sideA ? pair.B : pair.A;
        c.Rigidbody = other.Body;
        c.OtherRigidbody = self.Body;
        c.RelativeVelocity = sideA ? pair.RelativeVelocity : -pair.RelativeVelocity;
        c.ClearContacts();
        if (kind == PhysicsEventKind.CollisionExit) return;
        ref var m = ref pair.Manifold;
        for (int i = 0; i < m.Count; i++)
        {
            ref var p = ref m.Points[i];
            c.AddContact(new ContactPoint2D(p.Point, sideA ? -p.Normal : p.Normal, p.Separation, p.NormalImpulse));
        }
    }

    private void SendTrigger(Collider2D self, Collider2D other, PhysicsEventKind kind)
    {
        // Checked per side and at the time of sending, because an earlier callback may have
        // destroyed or deactivated the object. The other side can still get its event.
        if (self.IsDestroyed || !self.GameObject.ActiveInHierarchy) return;
        _triggerTargets.Clear();
        CollectTargets(self, _triggerTargets);
        for (int i = 0; i < _triggerTargets.Count; i++)
        {
            var h = _triggerTargets[i];
            // Tested again for each handler, since one called just before may have disabled the
            // next.
            if (h is Behaviour behaviour && !behaviour.IsActiveAndEnabled) continue;
            try
            {
                switch (kind)
                {
                    case PhysicsEventKind.TriggerEnter: h.OnTriggerEnter2D(other); break;
                    case PhysicsEventKind.TriggerStay: h.OnTriggerStay2D(other); break;
                    default: h.OnTriggerExit2D(other); break;
                }
            }
            catch (Exception e)
            {
                // An exception is logged and swallowed, so one failing handler does not keep the
                // others from their events or abort the step.
                Log.Error($"{h.GetType().Name} on '{self.GameObject.Name}' failed in a trigger callback: {e}");
            }
        }
        _triggerTargets.Clear();
    }

    private void SendCollision(Collider2D self, Collision2D collision, PhysicsEventKind kind)
    {
        // The same checks as in SendTrigger: the receiver may have gone since the event was
        // queued.
        if (self.IsDestroyed || !self.GameObject.ActiveInHierarchy) return;
        _collisionTargets.Clear();
        CollectTargets(self, _collisionTargets);
        for (int i = 0; i < _collisionTargets.Count; i++)
        {
            var h = _collisionTargets[i];
            if (h is Behaviour behaviour && !behaviour.IsActiveAndEnabled) continue;
            try
            {
                switch (kind)
                {
                    case PhysicsEventKind.CollisionEnter: h.OnCollisionEnter2D(collision); break;
                    case PhysicsEventKind.CollisionStay: h.OnCollisionStay2D(collision); break;
                    default: h.OnCollisionExit2D(collision); break;
                }
            }
            catch (Exception e)
            {
                Log.Error($"{h.GetType().Name} on '{self.GameObject.Name}' failed in a collision callback: {e}");
            }
        }
        _collisionTargets.Clear();
    }

    /// <summary>Handlers on the collider's object, then on its body's object when that is another one.</summary>
    private static void CollectTargets<T>(Collider2D self, List<T> targets) where T : class
    {
        self.GameObject.GetComponents(targets);
        // Uses the body resolved by RefreshProxyList. A collider that has left the registry keeps
        // its last one, so the exit event still reaches the body it belonged to.
        var body = self.Proxy?.Body;
        if (body != null && !body.IsDestroyed && body.GameObject != self.GameObject) body.GameObject.GetComponents(targets);
    }

    private void ReleasePairs()
    {
        foreach (var pair in _released) _pairPool.Push(pair);
        _released.Clear();
    }
}
