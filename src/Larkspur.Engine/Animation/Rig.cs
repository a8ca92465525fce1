using System.Runtime.CompilerServices;
namespace Larkspur.Engine.Animation;

/// <summary>The objects that an animator's tracks move, with their rest poses. Nothing else should move them.</summary>
internal sealed class Rig
{
    private readonly AnimatorGraph graph;
    private readonly Part[] parts;
    private readonly (Part Part, Track Track)[][] tracksByState;
    private readonly bool standsApart;

    public Rig(SceneObject root, AnimatorGraph graph)
    {
        this.graph = graph;
        var byName = graph.States.SelectMany(state => state.Clip.Tracks).Select(track => track.Part).Distinct()
            .Select(root.Find).OfType<SceneObject>()
            .ToDictionary(node => node.Name, node => new Part(node));
        parts = [.. byName.Values];

        // Units are figures of their own; an animator inside another's figure would move objects that it moves too.
        standsApart = root.GetAllInChildren<Animator>(includeInactive: true).Count == 1 && root.Parent?.GetInParents<Animator>() == null
            && !parts.Any(part => part.IsInterface);
        tracksByState = [.. graph.States.Select(state =>
            state.Clip.Tracks.Where(track => byName.ContainsKey(track.Part)).Select(track => (byName[track.Part], track)).ToArray())];
    }

    /// <summary>Whether posing moves nothing but its own parts, and nothing follows them, so that it may run beside other rigs.</summary>
    public bool IsAlone
    {
        get
        {
            if (!standsApart)
            {
                return false;
            }

            foreach (var part in parts)
            {
                if (part.HasFollowers)
                {
                    return false;
                }
            }

            return true;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Pose(int state, float normalizedTime)
    {
        var time = graph.States[state].Clip.Loops ? normalizedTime % 1 : normalizedTime;
        foreach (var (part, track) in tracksByState[state])
        {
            part.Set(track.Channel, track.Curve.Evaluate(time));
        }

        Rest();
    }

    /// <summary>Applies what was set since the last call; with nothing set, that is the rest pose.</summary>
    public void Rest()
    {
        foreach (var part in parts)
        {
            part.Apply();
        }
    }

    private sealed class Part(SceneObject node)
    {
        private readonly Vector3 restPosition = node.LocalPosition;
        private readonly Quaternion restRotation = node.LocalRotation;
        private readonly Vector3 restScale = node.LocalScale;

        // Up the screen is local Y in the interface and for something turned 90 degrees about X; otherwise it is local Z.
        private readonly bool upIsY = node is Rect || MathF.Abs(node.Up.Y) < 0.5f;

        private Vector2 offset;
        private Vector2 stretch = Vector2.One;
        private float angle;
        private bool isSet;
        private bool isMoved;

        public bool IsInterface => node is Rect;

        public bool HasFollowers => node.HasFollowers;

        public void Set(Channel channel, float value)
        {
            isSet = true;
            switch (channel)
            {
                case Channel.X: offset.X += value; break;
                case Channel.Y: offset.Y += value; break;
                case Channel.Angle: angle += value; break;
                case Channel.Width: stretch.X *= value; break;
                case Channel.Height: stretch.Y *= value; break;
            }
        }

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public void Apply()
        {
            if (isSet || isMoved)
            {
                var turn = upIsY ? Rotations.Euler(0, 0, angle) : Rotations.OnGround(angle);
                node.LocalPosition = restPosition + (upIsY ? offset.WithZ(0) : offset.OnGround());
                node.LocalRotation = restRotation * turn;
                node.LocalScale = restScale * (upIsY ? stretch.WithZ(1) : stretch.OnGround(1));
            }

            (isMoved, isSet) = (isSet, false);
            (offset, stretch, angle) = (Vector2.Zero, Vector2.One, 0);
        }
    }
}
