namespace Kelmor.Engine;

/// <summary>The states that an <see cref="Animator"/> can be in. It begins in the first.</summary>
public sealed class AnimationController : Asset
{
    public AnimationState[] States = [];

    /// <summary>Each clip once, in the order of the states.</summary>
    public AnimationClip[] Clips => [.. States.Select(state => state.Clip).OfType<AnimationClip>().Distinct()];

    internal AnimationState? Find(string name)
    {
        foreach (var state in States)
        {
            if (state.Name == name)
                return state;
        }

        return null;
    }
}

[SceneData]
public sealed class AnimationState
{
    public string Name = "";
    public AnimationClip? Clip;
    public float Speed = 1;

    /// <summary>The state that follows once the clip has played through; without one the animator stays.</summary>
    public string? Next;
}
