#include "lasers.frag"
