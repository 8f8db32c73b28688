namespace Corvane.Client.Avatar;

/// <param name="hue">The hue of the wheel's segment, in turns. The grey segment reports 1.</param>
public delegate void HueChangeEvent(float hue);
