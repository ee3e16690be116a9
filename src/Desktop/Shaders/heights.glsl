// A height as the alpha of the shadow and floor maps. Anything taller shades no more than this does.
const float lowest = -0.5;
const float heightRange = 2.0;

float packHeight(float y) {
    return clamp((y - lowest) / heightRange, 0.0, 1.0);
}

