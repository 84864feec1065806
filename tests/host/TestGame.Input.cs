using Packages.GUIFramework.Runtime;

namespace Duskwall.Tests;

public sealed partial class TestGame
{
    /// <summary>The views of a type that are showing.</summary>
    public List<T> FindAll<T>() where T : class => SceneManager.FindAll<T>();

    public T? Find<T>(Func<T, bool>? where = null) where T : class => FindAll<T>().FirstOrDefault(where ?? (_ => true));

    /// <summary>Runs until a view of the type is showing.</summary>
    public T WaitFor<T>(Func<T, bool>? where = null, double timeoutSeconds = 10) where T : class
    {
        RunUntil(() => Find(where) is not null, timeoutSeconds, $"{typeof(T).Name} is showing");
        return Find(where)!;
    }

    /// <summary>Runs until a panel is showing and has slid into place.</summary>
    public T WaitForPanel<T>(double timeoutSeconds = 10) where T : PanelView
    {
        var panel = WaitFor<T>(timeoutSeconds: timeoutSeconds);
        Run(1);
        return panel;
    }

    /// <summary>Taps the middle of a component or scene object. Fails if a finger could not reach it.</summary>
    public void Tap(object target) => Hold(target, 0);

    public void Hold(object target, double seconds) => HoldAt(ReachablePoint(target), seconds);

    public void TapAt(Vector2 screenPoint) => HoldAt(screenPoint, 0);

    public void HoldAt(Vector2 screenPoint, double seconds)
    {
        PressAt(screenPoint);
        Run(seconds);
        Release();
    }

    /// <summary>Drags at an even speed between two points in screen pixels (540 by 960, y up) and lets go while moving.</summary>
    public void Drag(Vector2 from, Vector2 to, double seconds = 0.2)
    {
        PressAt(from);
        var steps = Math.Max(1, (int)(seconds / Host.FrameTime.TotalSeconds));
        for (var step = 1; step <= steps; step++)
        {
            MoveTo(Vector2.Lerp(from, to, (float)step / steps));
        }

        Release();
    }

    public void PressAt(Vector2 screenPoint)
    {
        Input.Source.Move(screenPoint);
        Input.Source.Press();
        Frames();
    }

    public void MoveTo(Vector2 screenPoint)
    {
        Input.Source.Move(screenPoint);
        Frames();
    }

    public void Release()
    {
        Input.Source.Release();
        Frames();
    }

    public void PressBack()
    {
        Input.Source.PressBack();
        Frames();
    }

    /// <summary>Whether a tap on the middle of the target would land on it.</summary>
    public bool CanReach(object target) => FindObstacle(SceneObjectOf(target)) is null;

    public Vector2 ScreenPointOf(object target)
    {
        Layout.Flush();
        var sceneObject = SceneObjectOf(target);
        if (sceneObject.Transform is RectTransform rect)
        {
            return rect.ScreenRect.Center;
        }

        var collider = sceneObject.FindInChildren<BoxCollider>(includeInactive: false);
        return Camera.Main!.WorldToScreenPoint(collider?.Transform.TransformPoint(collider.Center) ?? sceneObject.Transform.Position).XY;
    }

    private static SceneObject SceneObjectOf(object target) => target switch
    {
        SceneObject sceneObject => sceneObject,
        Component component => component.SceneObject,
        Transform transform => transform.SceneObject,
        _ => throw new ArgumentException($"{target} is not in a scene.", nameof(target)),
    };

    private Vector2 ReachablePoint(object target) => FindObstacle(SceneObjectOf(target)) is { } obstacle
        ? throw new InvalidOperationException($"{SceneObjectOf(target)} cannot be tapped: {obstacle}.")
        : ScreenPointOf(target);

    private string? FindObstacle(SceneObject target)
    {
        if (!target.ActiveInHierarchy)
        {
            return "it is not showing";
        }

        var point = ScreenPointOf(target);
        if (!new Rect(Vector2.Zero, Screen.Size).Contains(point))
        {
            return $"it is off the screen, at {point}";
        }

        var hit = PointerEvents.FindAt(point);
        for (var each = hit; each is not null; each = each.Parent)
        {
            if (each == target)
            {
                return null;
            }
        }

        return $"the tap at {point} lands on {hit?.ToString() ?? "nothing"}";
    }
}
