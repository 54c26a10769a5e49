/*
 * Declares a component with no state or behaviour of its own.
 */
namespace Zelk_ThirdPerson;

public sealed class PlayerController : Component
{

}
