using System.Reflection;

namespace Corvane.Client.Core;

/// <summary>
/// Publish and subscribe by enumeration value. It takes no locks: handlers run on the sender's thread, and no
/// registration may overlap a send.
/// </summary>
public sealed class Notifier
{
    public static readonly Notifier Instance = new();

    static readonly Dictionary<Enum, List<Notifier>> s_DictNotifiers = [];

    readonly Dictionary<Enum, Action<Notification>> m_DictAction = [];
    object? m_Target;

    // 1 while handlers run, 0 while asleep.
    byte m_State = 1;

    public Notifier() => m_Target = this;

    /// <summary>Registers the target's methods that carry <see cref="Subscribe"/>.</summary>
    public Notifier(object target)
    {
        m_Target = target ?? throw new ArgumentException("Target is null,please use New Notifier() instead");
        Init();
    }

    public static void Add(Enum type, Notifier notifier)
    {
        var notifiers = s_DictNotifiers.GetValueOrDefault(type) ?? (s_DictNotifiers[type] = []);
        if (!notifiers.Contains(notifier))
        {
            notifiers.Add(notifier);
        }
    }

    public static void Remove(Enum type, Notifier notifier) =>
        s_DictNotifiers.GetValueOrDefault(type)?.Remove(notifier);

    /// <summary>The last to register hears first, which lets a handler remove its own notifier.</summary>
    public static void Send(Enum type, Notification note)
    {
        if (s_DictNotifiers.TryGetValue(type, out var notifiers))
        {
            for (var i = notifiers.Count - 1; i >= 0; i--)
            {
                notifiers.ElementAtOrDefault(i)?.Execute(type, note);
            }
        }
    }

    public void Send(Enum type, byte[] datas) => Send(type, new Notification(type, datas, m_Target));

    public void Add(Enum type, Action<Notification> receiver)
    {
        if (m_DictAction.ContainsKey(type))
        {
            throw new ArgumentException($"{type} has added");
        }

        m_DictAction[type] = receiver ?? throw new ArgumentException("Receiver is null");
        Add(type, this);
    }

    public void Remove(Enum type)
    {
        m_DictAction.Remove(type);
        Remove(type, this);
    }

    public void RemoveAll() => m_DictAction.Keys.ToList().ForEach(Remove);

    /// <summary>Destroys the notifier: drops its handlers and its target.</summary>
    public void Destory()
    {
        RemoveAll();
        m_Target = null;
    }

    public void Awake() => m_State = 1;

    public void Sleep() => m_State = 0;

    public void Execute(Enum type, Notification note)
    {
        if (m_State != 0 && m_DictAction.TryGetValue(type, out var handler))
        {
            handler(note);
        }
    }

    void Init()
    {
        const BindingFlags anyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        foreach (var method in m_Target!.GetType().GetMethods(anyInstance))
        {
            if (method.GetCustomAttribute<Subscribe>() is { } mark)
            {
                Add(mark.GetSubscription(), method.CreateDelegate<Action<Notification>>(m_Target));
            }
        }
    }
}
