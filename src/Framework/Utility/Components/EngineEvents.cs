namespace VudIruv;

/// <summary>A callback list that passes a switch.</summary>
public class EngineBoolEvent : CallbackList<bool>;

/// <summary>A callback list that passes a number.</summary>
public class EngineFloatEvent : CallbackList<float>;

/// <summary>A callback list that passes the two ends of a move.</summary>
public class EngineChangePositionEvent : CallbackList<(Vector3 From, Vector3 To)>;
