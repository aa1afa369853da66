using System.Collections;

namespace QuarnNew;

/// <summary>
/// Counts the bullets that reach it from each launcher over a window, and accepts the streams once their counts are in
/// balance: each reaches within the window, and none is more than one ahead of the launcher that first reached it after it.
/// </summary>
public class C5_L07_1_Target : BaseObject, IContactListener2D
{
    /// <summary>Seconds a counting window lasts.</summary>
    public float countingCycle = 1;

    /// <summary>Raised once, when the streams are accepted.</summary>
    [NotAuthored] public Action? OnUnlockEvent;

    /// <summary>In the order of their first bullet here; never cleared.</summary>
    private readonly List<C5_L07_1_Launch> _launches = [];

    /// <summary>Bullets of the current window, one entry per entry of <see cref="_launches"/>.</summary>
    private readonly List<int> _bulletCount = [];

    private bool _isCounting;
    private bool _isUnlock;

    public void OnContactBegan(Contact2D contact)
    {
        if (contact.Other.GetComponentInParent<C5_L07_1_Bullet>() is not { ownerLaunch: { } owner } bullet) return;
        bullet.Recycle();
        if (_isUnlock) return;
        if (!_isCounting) StartRoutine(CountingBullet());

        var index = _launches.IndexOf(owner);
        if (index < 0)
        {
            index = _launches.Count;
            _launches.Add(owner);
        }

        while (_bulletCount.Count <= index) _bulletCount.Add(0);
        _bulletCount[index]++;
    }

    public IEnumerator CountingBullet()
    {
        _isCounting = true;
        for (var i = 0; i < _bulletCount.Count; i++) _bulletCount[i] = 0;
        yield return Wait.Seconds(countingCycle);
        _isCounting = false;

        // Every launcher that has ever reached here must reach in this window too: a stream that has been turned away is
        // not in balance with the others, however far behind it falls.
        if (_bulletCount.Count < 2 || _bulletCount.Contains(0)) yield break;

        // Signed on purpose: a later launcher may run ahead of an earlier one by any amount.
        for (var i = 0; i + 1 < _bulletCount.Count; i++)
        {
            if (_bulletCount[i] - _bulletCount[i + 1] > 1) yield break;
        }

        _isUnlock = true;
        OnUnlockEvent?.Invoke();
    }

    // Hiding ends the window's routine; left set, the flag would keep every later window from opening.
    protected override void OnDisableHandle()
    {
        base.OnDisableHandle();
        _isCounting = false;
    }
}
