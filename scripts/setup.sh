# Shared by ./play, ./test and ./dev.
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

if ! command -v dotnet >/dev/null; then
  echo "Zalvo needs the .NET 10 SDK, and dotnet is not on the PATH. Get it from https://dotnet.microsoft.com/download" >&2
  exit 1
fi

game_packages=(libgl1 libegl1 libgl1-mesa-dri libglx-mesa0 libegl-mesa0
  libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3 libxss1 libxtst6)
test_packages=(xvfb xdotool twm xfonts-base)

# Installs the Debian packages that are missing, or says how to. Other systems bring their own.
need_packages() {
  command -v dpkg-query >/dev/null || return 0
  local package missing=() as_root=()
  for package in "$@"; do
    dpkg-query -W -f '${Status}\n' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  if [ "$(id -u)" -ne 0 ]; then
    if ! sudo -n true 2>/dev/null; then
      echo "Some system packages are missing. Install them with:" >&2
      echo "  sudo apt-get update && sudo apt-get install -y ${missing[*]}" >&2
      exit 1
    fi
    as_root=(sudo)
  fi
  echo "Installing ${missing[*]}" >&2
  "${as_root[@]}" apt-get update -qq >&2
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}

# Builds a project in a configuration and speaks only when that fails.
build_quietly() {
  local output
  output=$(dotnet build "$1" -c "$2" -v quiet -clp:NoSummary -tl:off 2>&1) || {
    echo "$output" | awk '!seen[$0]++' >&2
    exit 1
  }
}

# The assembly that build_quietly made; its folder is named after this machine's runtime.
built() {
  ls -t "$1/bin/$2"/net10.0/*/"$(basename "$1").dll" | head -n 1
}
