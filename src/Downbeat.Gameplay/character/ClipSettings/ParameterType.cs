/*
 * Names the kinds of argument, from numbers to assets; values follow position, so inserting a
 * member renumbers those after it.
 */
namespace Zelk_ThirdPerson;

public enum ParameterType
{
    Integer,
    Float,
    String,
    Boolean,
    Vector2,
    Vector3,
    SceneObject,
    HumanBodyBone,
    Component,
    Color,
    AnimationCurve,
    AudioClip,
    Texture,
    Material,
    Sprite,
    LayerMask,
    Object,
    CameraSettings,
}
