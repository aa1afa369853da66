namespace VudIruv;

/// <summary>Whether a motion, played forwards, brings its screen in or takes it out.</summary>
public enum MotionType { MoveIn, MoveOut }
