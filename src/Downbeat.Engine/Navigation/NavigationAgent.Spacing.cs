namespace Downbeat.Engine;

public sealed partial class NavigationAgent
{
    private const float PartingRate = 8;
    private const float StandingShare = 0.1f;

    /// <summary>
    /// Keeps out of bodies that are not agents. Between agents so firm a rule would jam a crowd in a narrow place.
    /// </summary>
    private void MakeWayForCharacters(float seconds)
    {
        if (SceneObject.Find<CharacterMover>() is not { IsRunning: true } body)
            return;

        foreach (var other in SceneObject.World.Physics.Movers)
        {
            if (other.SceneObject.Find<NavigationAgent>() is null)
                Move(body.WayOutOf(other).LimitedTo(Speed * seconds));
        }
    }

    /// <summary>The shift that would give this agent its room.</summary>
    private Vector3 Crowding()
    {
        var shift = Vector3.Zero;
        var fallback = Vector3.UnitX;
        foreach (var other in Navigation.Agents)
        {
            var apart = Transform.Position - other.Transform.Position;
            float overlap = Radius + other.Radius - apart.Length();
            if (other == this)
            {
                // Two agents on the very same spot part in opposite directions, by their order in the list.
                fallback = -fallback;
            }
            else if (overlap > 0)
            {
                var away = apart.Flat().Unit();
                away = away == Vector3.Zero ? fallback : away;

                // One who stands keeps most of its ground, or late-comers would shove it into what it stopped for.
                if (_velocity == Vector3.Zero && other._velocity != Vector3.Zero)
                    overlap *= StandingShare;

                // A walker also sidesteps, or it would push for ever against one who stands right in its way.
                var aside = Vector3.Cross(Vector3.UnitY, away);
                bool walksInto = Vector3.Dot(_velocity, away) < 0;
                shift += (walksInto ? away + aside * MathF.CopySign(1, Vector3.Dot(_velocity, aside)) : away) * overlap;
            }
        }

        return shift;
    }
}
