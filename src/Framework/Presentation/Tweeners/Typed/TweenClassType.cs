/*
 * Supplies the keys that TweenerCore.Begin compares when it looks for a tweener to reuse. A match
 * also needs the same tweener type on the same object.
 */
namespace VudIruv;

/// <summary>Which property of its object a typed tweener drives: the key by which it is reused.</summary>
public enum TweenClassType
{
    /// <summary>
    /// Being first, none is what a new tweener holds until Begin gives it a key.
    /// </summary>
    none, customValue, customValue1, customValue2, customValue3, customValue4, customValue5,
    color, alpha, scale, scaleX, scaleY, scaleZ,
    position, positionX, positionY, positionZ, localPosition, localPositionX, localPositionY, localPositionZ,
    rotation, rotationX, rotationY, rotationZ,
    cameraAspect, cameraColor, farClipPlane, fieldOfView, nearClipPlane, orthoSize, pixelRect, cameraRect,
    intensity, shadowStrength, resize, time,
    localRotation, localRotationX, localRotationY, localRotationZ,
    fillAmount, flexible, minSize, preferredSize,
    anchoredPosition, anchorPosX, anchorPosY, anchorPos3D, anchorPos3DX, anchorPos3DY, anchorPos3DZ,
    anchorMax, anchorMin, pivot, pivotX, pivotY, sizeDelta,
    /// <summary>
    /// scrollValue serves both the value and the size of a scrollbar.
    /// </summary>
    normalizedPos, horizontalNormalizedPos, verticalNormalizedPos, sliderValue, scrollValue,
    volume, pitch,
    floatTween, intTween, colorValueTween, rectValueTween,
    uvRect, uvRectX, uvRectY, uvRectW, uvRectH,
    vector2Tween, vector3Tween,
}
