namespace Zelk_ThirdPerson;

/// <summary>The character's body as its systems see it.</summary>
public interface ICharacter
{
    float Gravity { get; }

    Animator Animator { get; set; }

    /// <summary>While set, the hub moves the character by its animation.</summary>
    bool UseRootMotion { get; set; }

    /// <summary>The wanted direction, relative to the camera and at most 1 long.</summary>
    Vector3 MoveDir { get; }

    bool IsGrounded { get; }

    /// <summary>While set, the hub runs no system in the frame and physics passes.</summary>
    bool PreventAllSystems { get; set; }

    /// <summary>Gives one system sole control of the character.</summary>
    void OnStartSystem(SystemBase systemBase);

    void OnEndSystem(SystemBase systemBase);
}
