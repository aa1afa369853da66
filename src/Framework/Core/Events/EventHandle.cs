namespace VudIruv;

/// <summary>A listener for an event that carries nothing.</summary>
public delegate void EventHandle();

/// <summary>A listener for an event that carries one value.</summary>
public delegate void EventHandle<T>(T value);

/// <summary>A listener for an event that carries two values.</summary>
public delegate void EventHandle<T1, T2>(T1 value1, T2 value2);

/// <summary>A listener for an event that carries three values.</summary>
public delegate void EventHandle<T1, T2, T3>(T1 value1, T2 value2, T3 value3);

/// <summary>A listener for an event that carries four values.</summary>
public delegate void EventHandle<T1, T2, T3, T4>(T1 value1, T2 value2, T3 value3, T4 value4);
