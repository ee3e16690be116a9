namespace Afterglow.Game;

/// <summary>All delayed and periodic work. A callback has at most one timer: starting another replaces it.</summary>
public sealed class TimerManager : Singleton<TimerManager>
{
    /// <summary>The repeat count of a timer that never ends.</summary>
    public const int Forever = 0;

    readonly List<TimerHandler> _Handlers = [];
    readonly List<TimerHandler> _DelHandlers = [];
    double _CurrTime;
    int _CurrFrame;
    int _IdCode;

    public int Count => _Handlers.Count;

    public override void Init() => _CurrTime = Time.Now;

    /// <returns>The timer's id, or -1 when it was refused.</returns>
    public int DoTimer(float delay, Action<float>? method, int repeatCount, Action? complete = null) =>
        Create(false, delay, repeatCount, method, complete)?.Id ?? -1;

    /// <returns>The timer's id, or -1 when it was refused.</returns>
    public int DoFrame(float delay, Action<float>? method, int repeatCount, Action? complete = null) =>
        Create(true, delay, repeatCount, method, complete)?.Id ?? -1;

    public TimerHandler? Create(
        bool useFrame,
        float delay,
        int repeatCount,
        Action<float>? method,
        Action? complete = null
    )
    {
        if (repeatCount < 0 || delay < 0 || method == null)
            return null;

        Remove(method);
        var timer = new TimerHandler
        {
            Id = ++_IdCode,
            UseFrame = useFrame,
            Delay = delay,
            Repeat = repeatCount == Forever,
            RepeatCount = repeatCount,
            Method = method,
            ComplateMethod = complete,
            ExeTime = Now(useFrame) + delay,
            DealTime = _CurrTime,
        };
        _Handlers.Add(timer);
        return timer;
    }

    public bool Remove(Action<float> method)
    {
        foreach (var timer in _Handlers)
            if (timer.Method == method)
                return _Handlers.Remove(timer);
        return false;
    }

    public bool Remove(int id)
    {
        foreach (var timer in _Handlers)
            if (timer.Id == id)
                return _Handlers.Remove(timer);
        return false;
    }

    /// <summary>One pass over the live list, so a timer made during the pass is visited in it.</summary>
    public void Update()
    {
        _CurrFrame++;
        _CurrTime = Time.Now;
        try
        {
            for (var i = 0; i < _Handlers.Count; i++)
                if (Now(_Handlers[i].UseFrame) >= _Handlers[i].ExeTime)
                    Fire(_Handlers[i]);
        }
        finally
        {
            foreach (var finished in _DelHandlers)
                _Handlers.Remove(finished);
            _DelHandlers.Clear();
        }
    }

    double Now(bool useFrame) => useFrame ? _CurrFrame : _CurrTime;

    void Fire(TimerHandler timer)
    {
        // The firing is booked first: a callback that fails must not stay due and starve every later timer.
        var elapsed = (float)(_CurrTime - timer.DealTime);
        timer.DealTime = _CurrTime;
        timer.ExeTime += timer.Delay;
        var isLast = !timer.Repeat && --timer.RepeatCount == 0;
        if (isLast)
            _DelHandlers.Add(timer);

        timer.Method(elapsed);
        if (isLast)
            timer.ComplateMethod?.Invoke();
    }
}
