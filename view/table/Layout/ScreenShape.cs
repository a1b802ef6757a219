namespace Vano.View;

/// <summary>All that the camera's fit depends on: the screen's aspect, and its unsafe edges as shares of its size.</summary>
internal readonly record struct ScreenShape(float Aspect, float SideInset, float BottomInset, float TopInset);
