using System.Reflection;

namespace Zelk_ThirdPerson;

/// <summary>A call that a clip makes at one of its points: a method named by its class and name, with typed arguments.</summary>
public sealed partial class AnimationEventData
{
    public float normalizedTime;

    /// <summary>Must be set for the event to do anything; it takes the call when no receiver class does.</summary>
    public object? targetObject;

    public string? methodName;
    public List<ParameterData> parameters = [];
    public List<string> methodInfos = [];
    public bool foldOut;

    /// <summary>The call goes to <see cref="targetObject"/> even when <see cref="targetName"/> names a class.</summary>
    public bool isSceneObject;

    public string? targetName;
    public AnimationClip? clip;

    public List<object?> parametersList => parameters.ConvertAll(parameter => parameter.GetValue());

    /// <summary>An event that calls a method of a receiver class; the arguments follow the character's scene object.</summary>
    public static AnimationEventData Calling<TReceiver>(float normalizedTime, string methodName, params object[] arguments)
    {
        TypeCache.Remember(typeof(TReceiver));
        return new AnimationEventData
        {
            normalizedTime = normalizedTime,
            targetObject = typeof(TReceiver),
            targetName = typeof(TReceiver).Name,
            methodName = methodName,
            parameters = [.. arguments.Select(ParameterData.Of)],
        };
    }

    public void InvokeCustomAnimationEvent(SceneObject character)
    {
        if (targetObject is null or SceneObject { IsAlive: false } or Component { IsAlive: false }
            || string.IsNullOrEmpty(methodName))
        {
            return;
        }

        Type? type = TypeCache.FindTypeByName(targetName);
        object receiver = type is not null && !isSceneObject ? CreateReceiver(type) : targetObject;
        if (receiver.GetType().GetMethod(methodName) is not { } method)
        {
            Log.Info("Method not found.");
            return;
        }

        try
        {
            method.Invoke(receiver, [character, .. parametersList]);
        }
        catch (Exception error) when (error is TargetInvocationException or TargetParameterCountException or ArgumentException)
        {
            // Clips are shared between characters and scenes, and not all of them have what every event needs.
        }
    }

    /// <summary>A receiver is thrown away, so it can act only through its arguments and the game's services.</summary>
    private static object CreateReceiver(Type type)
    {
        object receiver = Activator.CreateInstance(type)!;
        if (receiver is Component component)
        {
            var holder = new SceneObject(type.Name);
            holder.Add(component);
            holder.DestroyNow();
        }

        return receiver;
    }
}
