namespace Zalvo.Art;

/// <summary>What an animation module animates.</summary>
public enum AnimationType
{
    position = 0,
    rotation = 1,
    scale = 2,
    activateGameObject = 3,
    setShader = 4,
    setAnimation = 5,
}
