namespace Engine.Animation;

/// <summary>Whether an <see cref="Animator"/> poses its model when nothing of it is on screen.</summary>
public enum AnimatorCullingMode
{
    /// <summary>Poses the model every frame, seen or not: for models whose parts something else follows.</summary>
    AlwaysAnimate,

    /// <summary>Keeps time every frame but poses the model only while a renderer below it was drawn in the
    /// last drawn frame (so never headless). A model coming into view shows its stale pose for one frame.</summary>
    CullUpdateTransforms,
}
