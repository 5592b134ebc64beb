namespace GameEntities;

/// <summary>The few moves that every walking character makes.</summary>
internal static class AgentExtensions
{
    /// <summary>The distance between two points as seen from above.</summary>
    public static float FlatDistanceTo(this Vector3 from, Vector3 to) => (to - from).Flat.Length();

    /// <summary>Keeps the agent heading for a target, and tells whether it is within stopping distance of it.</summary>
    public static bool WalkTo(this NavAgent agent, Vector3 target)
    {
        if (agent.Transform.Position.FlatDistanceTo(target) <= agent.StoppingDistance)
        {
            return true;
        }

        agent.SetDestination(target.WithY(0));
        return false;
    }

    public static void Halt(this NavAgent agent)
    {
        agent.IsStopped = true;
        agent.ResetPath();
    }
}
