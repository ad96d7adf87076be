#include "full-screen.glsl"
